using System.Runtime.CompilerServices;

namespace Quorvel.Desktop.World;

/// <summary>Four-cornered faces in the order they were added, in an array that grows as needed and is kept.</summary>
internal sealed class QuadList<TCorner>(int capacity) where TCorner : unmanaged
{
    private TCorner[] _corners = new TCorner[capacity * 4];

    public int Count { get; private set; }

    /// <summary>Four for each face.</summary>
    public ReadOnlySpan<TCorner> Corners => _corners.AsSpan(0, Count * 4);

    /// <summary>The four corners of one more face, to be filled in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Span<TCorner> Next()
    {
        if (Count * 4 == _corners.Length)
            Array.Resize(ref _corners, _corners.Length * 2);
        return _corners.AsSpan(Count++ * 4, 4);
    }

    /// <summary>Copies in the faces of some corners, at most so many, and tells how many corners that took.</summary>
    public int Add(ReadOnlySpan<TCorner> corners, int mostQuads)
    {
        int taken = Math.Min(corners.Length / 4, mostQuads) * 4;
        if (Count * 4 + taken > _corners.Length)
            Array.Resize(ref _corners, Math.Max(_corners.Length * 2, Count * 4 + taken));

        corners[..taken].CopyTo(_corners.AsSpan(Count * 4));
        Count += taken / 4;
        return taken;
    }

    public void Clear() => Count = 0;
}
