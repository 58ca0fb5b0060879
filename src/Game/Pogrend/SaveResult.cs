namespace Pogrend;

/// <summary>How a load or save of the file save facility ended. <see cref="EmptyData"/>: there is no file yet.</summary>
public enum SaveResult
{
    Success,
    Error,
    EmptyData,
}
