namespace Engine.Storage;

/// <summary>What a read of a saved file found, its bytes when it found them, and why not when it did not.</summary>
public readonly record struct StoredRead(StoredFileState State, byte[] Bytes, string Problem);
