namespace Engine.Storage;

internal enum PreferenceKind { Int, Float, String }

/// <summary>One typed preference; the kind decides which field holds it.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? String);
