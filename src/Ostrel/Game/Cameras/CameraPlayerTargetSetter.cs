using Quorvel.Ostrel.Game.Loop;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Cameras;

/// <summary>Keeps a camera on the player's boat, which is a new one in each level.</summary>
public sealed class CameraPlayerTargetSetter : VirtualCameraComponent
{
    public void SetPlayer(SinglePlayer? player)
    {
        if (player.IsLive())
            Camera.Follow = player.FollowTransform;
    }

    protected override void WhenCreated() =>
        EventManager.Add<SinglePlayer?>(PopupsEnum.OpenStartGame, SetPlayer).AddTo(Subscriptions);

    protected override void EveryFrame() => SetPlayer(SinglePlayer.Instance);
}
