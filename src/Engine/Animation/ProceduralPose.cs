namespace Engine.Animation;

/// <summary>
/// Poses a rig in code for one sample of a clip, writing through <paramref name="pose"/>;
/// <paramref name="normalizedTime"/> runs 0..1 through one pass of the clip. Called once per
/// frame per state being played, in the animation phase.
/// </summary>
public delegate void ProceduralPose(PoseWriter pose, float normalizedTime);
