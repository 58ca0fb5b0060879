namespace Game.Interface;

/// <summary>What a transition does at the end of a pass: stop, start over, or turn back.</summary>
public enum TransitionType
{
    Once,
    Loop,
    PingPong,
}
