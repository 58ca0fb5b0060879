/*
 * Enabling turns the object's audio source on and starts a coroutine that flips the alert object;
 * disabling turns the source off and stops that coroutine.
 */
using System.Collections;
using Engine.Audio;
using Engine.Objects;
using Engine.Time;

namespace Game.Interface;

/// <summary>While enabled, blinks its alert object every 0.3 second and sounds its own audio source.</summary>
public class ShowAlert : Component
{
    public const float BlinkSeconds = 0.3f;

    public GameObject? Alert;

    private static readonly WaitForSeconds s_wait = new(BlinkSeconds);
    /// <summary>
    /// Blink's loop has no exit of its own, so OnDisable needs this handle to end it.
    /// </summary>
    private Routine? _blink;

    protected override void OnEnable()
    {
        AudioSource? source = GetComponent<AudioSource>();
        if (source != null) source.Enabled = true;
        _blink = StartCoroutine(Blink());
    }

    protected override void OnDisable()
    {
        AudioSource? source = GetComponent<AudioSource>();
        if (source != null) source.Enabled = false;
        StopCoroutine(_blink);
        _blink = null;
    }

    private IEnumerator Blink()
    {
        while (true)
        {
            // The flip precedes the wait, so an alert that starts hidden shows first and hides 0.3
            // seconds later.
            if (Alert != null) Alert.SetActive(!Alert.ActiveSelf);
            yield return s_wait;
        }
    }
}
