/*
 * Shows a hand that loops from one object's screen position to another's. MoveFingerToFrom stores
 * the ends and callback and starts the routine; a press hides the hand, which stops the routine
 * through WhenDisabled, and then runs the callback.
 */
using System.Collections;
using Quorvel.Engine.Cameras;
using Quorvel.Engine.UI;
using Quorvel.Foundation.Singletons;

namespace Quorvel.Ostrel.Game.Tutorial;

/// <summary>A hand on the screen that slides between two things in the world until the player presses.</summary>
public sealed class TutorHandView : SceneSingleton<TutorHandView>, IPointerTarget
{
    [Designer] private SceneObject _rectTransform = null!;
    [Designer] private Curve _movementCurve = null!;
    [Designer] private float _speed = 1;
    private (SceneObject From, SceneObject To)? _ends;
    private bool _isShow;
    private Action? _pointerDownCallback;

    public void MoveFingerToFrom(SceneObject from, SceneObject to, Action? pointerDownCallback)
    {
        // Must be active before Reload starts the routine, since disabling stops all routines.
        Object.SetActive(true);
        _rectTransform.SetActive(true);
        (_isShow, _ends, _pointerDownCallback) = (true, (from, to), pointerDownCallback);
        Reload();
    }

    /// <summary>Starts another slide between the same ends.</summary>
    public void Reload()
    {
        // Does nothing until ends have been given.
        if (_ends is var (from, to))
            StartRoutine(MovingFromTo(from, to));
    }

    void IPointerTarget.Pressed(Vector2 position)
    {
        if (!_isShow)
            return;

        Object.SetActive(false);
        _pointerDownCallback?.Invoke();
        _isShow = false;
    }

    protected override void FirstFrame()
    {
        // MoveFingerToFrom may have run before the first frame, so the flag decides and a hand
        // already asked for stays visible.
        Object.SetActive(_isShow);
        _rectTransform.SetActive(true);
    }

    protected override void WhenDisabled() => StopAllRoutines();

    private IEnumerator MovingFromTo(SceneObject from, SceneObject to)
    {
        // The step that reaches 1 is still drawn before the restart: at speed 1 and 0.25 seconds a
        // frame, progress runs 0.25, 0.5, 0.75, 1, then 0.25 again.
        for (float progress = 0; ; progress = progress < 1 ? progress : 0)
        {
            progress += Clock.Delta * _speed;
            // Both ends are projected anew each frame, so the hand keeps up with moving objects
            // and a moving camera.
            var pixel = OnScreen(from).LerpTo(OnScreen(to), _movementCurve.Evaluate(progress));
            (_rectTransform.Position, _rectTransform.LocalScale) = (new Vector3(pixel, 0), Vector3.One);
            yield return null;
        }
    }

    private static Vector2 OnScreen(SceneObject target) => Camera.Main.WorldToScreen(target.Position).AsVector2();
}
