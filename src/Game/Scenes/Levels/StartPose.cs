using System.Numerics;

namespace Game.Scenes.Levels;

/// <summary>A place on the floor and the heading (degrees about y, 0 looking along +z) a character starts with.</summary>
public readonly record struct StartPose(Vector3 Position, float YawDegrees);
