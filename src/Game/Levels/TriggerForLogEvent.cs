using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>A place whose first visit is written to the event log; without an event name it does nothing and stays.</summary>
public class TriggerForLogEvent : Component
{
    public string logEvent = "";

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.playerCam) || string.IsNullOrEmpty(logEvent)) return;
        Lesson.Log(logEvent);
        GameObject.SetActive(false);
    }
}
