using System.Collections;
using Engine.Interface;
using Engine.Objects;
using Engine.Time;

namespace Game.Interface;

/// <summary>The context interaction button of pin objects, with a fill that drains when asked.</summary>
public class TestHud : Component
{
    public const float DrainStep = 0.01f;
    public const float DrainStepSeconds = 0.01f;

    public GameObject? interactionBtn;
    public Image? filledImage;

    private static readonly WaitForSeconds s_wait = new(DrainStepSeconds);

    public void ShowInteractionBtn()
    {
        if (interactionBtn != null) interactionBtn.SetActive(true);
    }

    public void HideInteractionBtn()
    {
        if (interactionBtn != null) interactionBtn.SetActive(false);
    }

    /// <summary>Starts the fill drain: 0.01 a step, a step a frame at most, until the fill is gone.</summary>
    public void ImageFilling()
    {
        StartCoroutine(DrainFill());
    }

    private IEnumerator DrainFill()
    {
        while (filledImage != null && filledImage.FillAmount > 0.001f)
        {
            filledImage.FillAmount -= DrainStep;
            yield return s_wait;
        }
    }
}
