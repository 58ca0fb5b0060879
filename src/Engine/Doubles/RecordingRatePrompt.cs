/*
 * Each call raises its own counter and records a named entry with the CallRecorder passed in, so
 * tests can check either; no prompt is displayed.
 */
using Engine.Platform;

namespace Engine.Doubles;

public sealed class RecordingRatePrompt : IRatePrompt
{
    private readonly CallRecorder _recorder;

    public RecordingRatePrompt(CallRecorder recorder) => _recorder = recorder;

    public int ShowCount { get; private set; }

    public int CustomEventCount { get; private set; }

    public void Show()
    {
        ShowCount++;
        _recorder.Record("RatePrompt.Show");
    }

    public void RecordCustomEvent()
    {
        CustomEventCount++;
        _recorder.Record("RatePrompt.RecordCustomEvent");
    }
}
