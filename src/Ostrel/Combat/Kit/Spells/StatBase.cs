namespace Quorvel.Ostrel.Combat.Kit.Spells;

/// <summary>The numbers of a spell.</summary>
public class StatBase
{
    [Designer] private int _shotDelayInMiliSecond;
    [Designer] private float _distance = 10;
    [Designer] private Vector2 _cubicDistance;

    [Designer] public int Damage { get; private set; }

    /// <summary>The power of the knock-back.</summary>
    [Designer] public float RagdollVelocity { get; private set; }

    [Designer] public Vector2 CameraShakePowerMinMax { get; private set; }
    [Designer] public float CameraShakeDuration { get; private set; }
    [Designer] public float ScaleMultiplay { get; private set; } = 1;
    [Designer] public float ShotSpeed { get; private set; }
    [Designer] public Vector2 CubicDistanceOffset { get; private set; } = new(0, 2.5f);
    [Designer] public int BulletCount { get; private set; }

    public float ShotDelay => _shotDelayInMiliSecond / 1000f;
    public float CircularDistance => _distance;

    /// <summary>The width along x and the depth along z of the box in which the spell works.</summary>
    public Vector2 Distance => _cubicDistance;

    public Bounds BoxAround(Vector3 center) => new(center, new Vector3(Distance.X, 100, Distance.Y) / 2);
}
