namespace Quorvel.Engine.Tweens;

/// <summary>A component that tweens and animators can fade.</summary>
public interface IFadeable
{
    float Opacity { get; set; }
}
