namespace Quorvel.Services.Tests.Saving;

/// <summary>A record with the kinds of fields that the game saves.</summary>
public struct Hold
{
    public int Level;
    public Vector3 Position;
    public List<int> Voxels;

    public static Hold Of(int level, int voxels = 3) =>
        new() { Level = level, Position = new(level, 0.1f, -2), Voxels = [.. Enumerable.Repeat(level, voxels)] };

    public readonly override string ToString() => $"{Level} at {Position} with {string.Join(',', Voxels ?? [])}";
}
