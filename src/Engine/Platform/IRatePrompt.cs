namespace Engine.Platform;

/// <summary>The store's "rate this game" prompt.</summary>
public interface IRatePrompt
{
    void Show();

    /// <summary>Counts an event the prompt's own rules may use to decide when to ask.</summary>
    void RecordCustomEvent();
}
