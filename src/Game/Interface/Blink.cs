/*
 * Flashes an image from a coroutine begun at each activation, showing two first and then One.
 */
using System.Collections;
using Engine.Interface;
using Engine.Objects;
using Engine.Time;

namespace Game.Interface;

/// <summary>Swaps its image between two sprites every <see cref="speed"/> seconds while its object is active.</summary>
public class Blink : Component
{
    public Sprite? One;
    public Sprite? two;
    public float speed = 0.2f;

    private Image? _image;

    protected override void Awake()
    {
        _image = GetComponent<Image>();
        if (_image == null) World.Log.Warning($"Blink on '{Name}' has no Image to blink.");
    }

    protected override void OnEnable() => StartCoroutine(BlinkRoutine());

    private IEnumerator BlinkRoutine()
    {
        while (GameObject.ActiveInHierarchy)
        {
            // Waiting before the first swap keeps the current sprite up for one interval. The
            // speed is read again at each wait; at 0.2 a full cycle takes 0.4 seconds.
            yield return new WaitForSeconds(speed);
            if (_image != null) _image.Sprite = two;
            yield return new WaitForSeconds(speed);
            if (_image != null) _image.Sprite = One;
        }
    }
}
