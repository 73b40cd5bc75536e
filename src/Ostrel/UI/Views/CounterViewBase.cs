namespace Quorvel.Ostrel.UI.Views;

/// <summary>Shows a whole number that changes, with or without an animation.</summary>
public abstract class CounterViewBase : SceneComponent
{
    [Designer] public string Prefix { get; set; } = "";
    [Designer] public string Postfix { get; set; } = "";

    public abstract void UpdateValue(int value);

    public abstract void UpdateValueInstantly(int value);

    protected string PrepareValue(int value) => $"{Prefix}{value}{Postfix}";
}
