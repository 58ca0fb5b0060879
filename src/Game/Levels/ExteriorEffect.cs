using System.Collections;
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;
using Game.Core;

namespace Game.Levels;

/// <summary>
/// The thunderstorm over the house: now and then a roll of thunder and a burst of lightning
/// flashes at random intervals, and the first child (the effect of standing under the roof) is
/// shown while the player is inside this volume.
/// </summary>
public class ExteriorEffect : Component
{
    /// <summary>Whole seconds, both ends included, before the first storm and between storms.</summary>
    public const int FirstStormMin = 8, FirstStormMax = 19, NextStormMin = 10, NextStormMax = 19;
    /// <summary>The drawn number of light switches, both ends included, before odd draws are raised by one.</summary>
    public const int FlashDrawMin = 2, FlashDrawMax = 7;
    /// <summary>The longest gap between two switches of the light.</summary>
    public const float LongestFlashInterval = 0.5f;

    public bool showThunderEffect;
    public AudioSource? ThunderSound;
    public AudioSource? stormSound;
    public GameObject? thunderLigt;
    private float flashCount;
    private float flashInterval;
    private Routine? _storm;

    /// <summary>How many times the light switches in the current (or last) storm.</summary>
    public float FlashCount => flashCount;

    protected override void Start() => Invoke(nameof(StartStorm), World.Random.Range(FirstStormMin, FirstStormMax + 1));

    public void StartStorm() => showThunderEffect = true;

    protected override void Update()
    {
        if (!showThunderEffect) return;
        showThunderEffect = false;
        _storm = StartCoroutine(ThunderFlashes());
    }

    private IEnumerator ThunderFlashes()
    {
        if (ThunderSound != null && ThunderSound.Enabled && ThunderSound.Transform.Parent is { GameObject.ActiveSelf: true })
            ThunderSound.Play();
        flashCount = World.Random.Range(FlashDrawMin, FlashDrawMax + 1);
        if (flashCount % 2 == 1) flashCount++;
        for (int i = 0; i < flashCount; i++)
        {
            flashInterval = World.Random.Range(0f, LongestFlashInterval);
            if (thunderLigt != null) thunderLigt.SetActive(i % 2 == 0);
            yield return new WaitForSeconds(flashInterval);
        }
        _storm = null;
        Invoke(nameof(StartStorm), World.Random.Range(NextStormMin, NextStormMax + 1));
    }

    // Switching the rig off in the middle of a storm ends its routine: the light must not stay lit,
    // and the storm comes back when the rig does, as the next storm would have been scheduled.
    protected override void OnDisable()
    {
        if (_storm != null && !GameObject.ActiveInHierarchy && thunderLigt != null) thunderLigt.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (_storm == null || _storm.IsRunning) return;
        _storm = null;
        Invoke(nameof(StartStorm), World.Random.Range(NextStormMin, NextStormMax + 1));
    }

    protected override void OnTriggerEnter(Collider other) => ShowRoofedEffect(other, true);

    protected override void OnTriggerExit(Collider other) => ShowRoofedEffect(other, false);

    private void ShowRoofedEffect(Collider other, bool shown)
    {
        if (!other.CompareTag(Constants.Tags.player) || Transform.ChildCount == 0) return;
        Transform.GetChild(0).GameObject.SetActive(shown);
    }
}
