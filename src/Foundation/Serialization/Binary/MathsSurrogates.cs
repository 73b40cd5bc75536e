namespace Quorvel.Foundation.Serialization.Binary;

/// <summary>The stored form of a colour.</summary>
public sealed class ColorSerializationSurrogate() : SerializationSurrogate(typeof(Color), "r", "g", "b", "a");

/// <summary>The stored form of a rotation.</summary>
public sealed class QuaternionSerializationSurrogate() : SerializationSurrogate(typeof(Quaternion), "x", "y", "z", "w");

/// <summary>The stored form of a pair of integers.</summary>
public sealed class Vector2IntSerializationSurrogate() : SerializationSurrogate(typeof(Vector2Int), "x", "y");

/// <summary>The stored form of a 2D vector.</summary>
public sealed class Vector2SerializationSurrogate() : SerializationSurrogate(typeof(Vector2), "x", "y");

/// <summary>The stored form of a triple of integers.</summary>
public sealed class Vector3IntSerializationSurrogate() : SerializationSurrogate(typeof(Vector3Int), "x", "y", "z");

/// <summary>The stored form of a 3D vector.</summary>
public sealed class Vector3SerializationSurrogate() : SerializationSurrogate(typeof(Vector3), "x", "y", "z");

/// <summary>The stored form of a 4D vector.</summary>
public sealed class Vector4SerializationSurrogate() : SerializationSurrogate(typeof(Vector4), "x", "y", "z", "w");
