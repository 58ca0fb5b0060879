using System.Collections;
using Engine.Interface;
using Engine.Objects;
using Engine.Time;

namespace Game.Interface;

/// <summary>Switches the image of <see cref="obj"/> on and off every <see cref="speed"/> seconds, from its first start on.</summary>
public class SwitchOnOff : Component
{
    public float speed = 1f;
    public GameObject? obj;

    private Image? _image;

    protected override void Start()
    {
        _image = obj != null ? obj.GetComponent<Image>() : null;
        if (_image == null) World.Log.Warning($"SwitchOnOff on '{Name}' has no image on its obj to switch.");
        StartCoroutine(Toggle());
    }

    private IEnumerator Toggle()
    {
        while (true)
        {
            yield return new WaitForSeconds(speed);
            if (_image != null) _image.Enabled = !_image.Enabled;
        }
    }
}
