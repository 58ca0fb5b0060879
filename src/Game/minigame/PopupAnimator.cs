using System.Numerics;
using Engine.Interface;
using Engine.Objects;

namespace Pogrend;

/// <summary>
/// The animator of a screen or popup: from its entry state the trigger "StartAnimation" plays
/// "PopupInAnimation" (the panel grows and fades in), "EndAnimation" plays "PopupOutAnimation"
/// (it shrinks and fades out). Leaving either state is reported through
/// <see cref="AnimatorEventsTrigger"/>. Each time the object is shown it starts again from its
/// entry state. With <see cref="unscaledTime"/> it also plays while the game is paused.
/// </summary>
public sealed class PopupAnimator : Component
{
    public const string InState = "PopupInAnimation";
    public const string OutState = "PopupOutAnimation";
    private const string EntryState = "Entry";
    private const string ShownState = "Shown";
    private const string GoneState = "Gone";

    /// <summary>The panel that grows and shrinks; the object's own transform when not set.</summary>
    public Transform? panel;
    public float inSeconds = 0.35f;

    /// <summary>At least the 0.3 s of the background's fade, so the fade is over before the popup is hidden.</summary>
    public float outSeconds = 0.3f;
    public bool unscaledTime;

    private string _state = EntryState;
    private float _stateTime;
    private bool _startTrigger, _endTrigger;

    public string CurrentState => _state;

    public void SetTrigger(string trigger)
    {
        if (trigger == "StartAnimation") _startTrigger = true;
        else if (trigger == "EndAnimation") _endTrigger = true;
    }

    protected override void OnEnable()
    {
        _state = EntryState;
        _stateTime = 0f;
        _startTrigger = false;
        _endTrigger = false;
        Pose(0f);
    }

    protected override void Update()
    {
        float dt = unscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        _stateTime += dt;
        switch (_state)
        {
            case EntryState when _startTrigger:
                _startTrigger = false;
                Enter(InState);
                break;
            case InState:
                Pose(Ease(_stateTime / inSeconds));
                if (_stateTime >= inSeconds) Leave(InState, ShownState);
                break;
            case ShownState when _endTrigger:
                _endTrigger = false;
                Enter(OutState);
                break;
            case OutState:
                Pose(1f - Ease(_stateTime / outSeconds));
                if (_stateTime >= outSeconds) Leave(OutState, GoneState);
                break;
        }
    }

    private void Enter(string state)
    {
        _state = state;
        _stateTime = 0f;
    }

    private void Leave(string state, string next)
    {
        Enter(next);
        AnimatorEventsTrigger.RaiseStateExit(new AnimatorStateInfo(state, this));
    }

    // 0 is fully away, 1 fully shown: the panel grows and the whole screen fades.
    private void Pose(float shown)
    {
        float scale = 0.6f + 0.4f * shown;
        (panel ?? Transform).LocalScale = new Vector3(scale, scale, 1f);
        CanvasGroup? group = GetComponent<CanvasGroup>();
        if (group is not null) group.Alpha = shown;
    }

    private static float Ease(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return 1f - (1f - t) * (1f - t);
    }
}
