namespace Engine.Storage;

/// <summary>What reading a saved file found.</summary>
public enum StoredFileState
{
    /// <summary>No file yet: the store starts from its defaults, nothing to report.</summary>
    Missing,

    /// <summary>The bytes are in <see cref="StoredRead.Bytes"/>, for the store to parse.</summary>
    Read,

    /// <summary>Larger than the store ever writes: treated as a file that does not parse.</summary>
    Oversized,

    /// <summary>There but not readable (permissions, a pipe, the disk): left as it is, the store keeps to memory.</summary>
    Unreadable,
}
