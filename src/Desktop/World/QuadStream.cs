using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Raylib_cs;

namespace Quorvel.Desktop.World;

/// <summary>
/// Gathers four-cornered faces and sends them to the graphics card in large batches. None stays there.
/// </summary>
internal unsafe class QuadStream<TCorner> : IDisposable where TCorner : unmanaged
{
    private const int Batch = 4096;

    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly uint _indices;
    private readonly int[] _attributes;
    private readonly QuadList<TCorner> _waiting = new(Batch);

    /// <param name="attributes">Per field, its number of floats or <see cref="QuadStream.PackedColor"/>.</param>
    public QuadStream(params int[] attributes)
    {
        _attributes = attributes;
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Batch * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + twoTriangles[i % 6]);

        Rlgl.EnableVertexArray(_layout);
        fixed (ushort* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_layout);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    /// <summary>
    /// Whether a full batch is drawn at once, with the program in use, rather than kept until <see cref="Flush"/>.
    /// </summary>
    public bool DrawsWhenFull { get; init; }

    /// <summary>The four corners of one more face, to be filled in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Span<TCorner> Next()
    {
        if (DrawsWhenFull && _waiting.Count == Batch)
            DrawBatch();
        return _waiting.Next();
    }

    /// <summary>Adds faces that were gathered elsewhere, four corners each, in their order.</summary>
    public void Add(ReadOnlySpan<TCorner> corners)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(corners.Length % 4, 0, nameof(corners));
        while (!corners.IsEmpty)
        {
            if (DrawsWhenFull && _waiting.Count == Batch)
                DrawBatch();
            corners = corners[_waiting.Add(corners, DrawsWhenFull ? Batch - _waiting.Count : corners.Length)..];
        }
    }

    /// <summary>Draws the waiting faces with the program in use.</summary>
    public void Flush()
    {
        for (int first = 0; first < _waiting.Count; first += Batch)
            Draw(first, Math.Min(Batch, _waiting.Count - first));

        _waiting.Clear();
    }

    private void DrawBatch()
    {
        Flush();
        GraphicsDriver.Flush();
    }

    private void Draw(int first, int count)
    {
        // A fresh buffer each time: writing into one that is still being drawn from would stall.
        Rlgl.EnableVertexArray(_layout);
        uint buffer;
        fixed (TCorner* data = _waiting.Corners.Slice(first * 4))
            buffer = Rlgl.LoadVertexBuffer(data, count * 4 * sizeof(TCorner), true);
        DescribeCorners();
        Rlgl.DrawVertexArrayElements(0, count * 6, null);
        Rlgl.DisableVertexArray();
        Rlgl.UnloadVertexBuffer(buffer);
    }

    private void DescribeCorners()
    {
        int offset = 0;
        for (uint i = 0; i < _attributes.Length; i++)
        {
            bool isColor = _attributes[i] == QuadStream.PackedColor;
            var (size, type) = isColor ? (4, Rlgl.UNSIGNED_BYTE) : (_attributes[i], Rlgl.FLOAT);
            Rlgl.SetVertexAttribute(i, size, type, isColor, sizeof(TCorner), offset);
            Rlgl.EnableVertexAttribute(i);
            offset += isColor ? size : size * sizeof(float);
        }
    }
}

/// <summary>The stream of the world's faces.</summary>
internal sealed class QuadStream() : QuadStream<Corner>(3, PackedColor, 4)
{
    public const int PackedColor = 0;
}

/// <summary>A corner of a face in the world. What its detail means is up to the shader.</summary>
internal readonly record struct Corner(Vector3 Position, uint Color, Vector4 Detail)
{
    public static uint Pack(Vector4 color)
    {
        var channels = Vector128.ConvertToInt32Native(
            (Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f)).AsVector128());
        var words = Vector128.Narrow(channels, channels);
        return Vector128.Narrow(words, words).AsUInt32().ToScalar();
    }
}
