using System.Numerics;
using Engine.Objects;

namespace Engine.Animation;

/// <summary>
/// What a <see cref="ProceduralPose"/> writes through: local values of the animated object
/// ("" as the path) or of a child named by a path such as "Body/ArmL". Writes are blended like
/// keyed tracks during cross-fades and land on the transforms after every state is sampled.
/// </summary>
public sealed class PoseWriter
{
    private readonly PoseBuffer _buffer;

    internal PoseWriter(PoseBuffer buffer) => _buffer = buffer;

    /// <summary>The animated object's transform.</summary>
    public Transform Root => _buffer.Root;

    /// <summary>Seconds into the current pass of the clip.</summary>
    public float Time { get; internal set; }

    /// <summary>The clip being sampled.</summary>
    public AnimationClip Clip { get; internal set; } = null!;

    public void SetLocalPosition(string path, Vector3 position) =>
        _buffer.Write(_buffer.Resolve(path, PoseBuffer.ChannelKind.Position), new Vector4(position, 0f));

    public void SetLocalScale(string path, Vector3 scale) =>
        _buffer.Write(_buffer.Resolve(path, PoseBuffer.ChannelKind.Scale), new Vector4(scale, 0f));

    public void SetLocalRotation(string path, Quaternion rotation) =>
        _buffer.Write(_buffer.Resolve(path, PoseBuffer.ChannelKind.Rotation), new Vector4(rotation.X, rotation.Y, rotation.Z, rotation.W));

    /// <summary>Euler angles in degrees, applied z, then x, then y.</summary>
    public void SetLocalEulerAngles(string path, Vector3 degrees) =>
        _buffer.Write(_buffer.Resolve(path, PoseBuffer.ChannelKind.Rotation), PoseBuffer.FromEuler(degrees));
}
