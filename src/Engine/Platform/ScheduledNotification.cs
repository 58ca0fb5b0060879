namespace Engine.Platform;

/// <summary>One local notification as scheduled.</summary>
public sealed record ScheduledNotification(int Id, float DelaySeconds, string Title, string Text, string? SmallIcon, string? LargeIcon, string? CustomData);
