using System.Numerics;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>A line the host draws over the scene for debugging, in world space.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);
