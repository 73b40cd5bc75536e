namespace Quorvel.Ostrel.Meta.Ads;

/// <summary>Why an ad came to nothing.</summary>
public sealed record AdFault(int Code, string Message)
{
    public static AdFault NotReady { get; } = new(9999, "rewarded ads is not ready");
    public static AdFault ClosedEarly { get; } = new(1, "closed before it paid");
}
