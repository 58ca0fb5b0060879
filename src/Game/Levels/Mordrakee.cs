using System.Collections;
using Engine.Objects;
using Engine.Time;

namespace Game.Levels;

/// <summary>The villain's brief appearance: gone again seven seconds after it shows.</summary>
public class Mordrakee : Component
{
    public const float ShowSeconds = 7f;

    protected override void Start() => StartCoroutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(ShowSeconds);
        GameObject.SetActive(false);
    }
}
