using Quorvel.Engine.Input;

namespace Quorvel.Services.Actions;

/// <summary>Fires one action while a shift key is held, and another otherwise.</summary>
public sealed class ShiftSplitterAction : ActionBase
{
    [Designer] private ActionBase _shiftAction = null!;
    [Designer] private ActionBase _standardAction = null!;

    public override void Fire() =>
        (Keyboard.IsDown(Key.LeftShift) || Keyboard.IsDown(Key.RightShift) ? _shiftAction : _standardAction).Fire();
}
