using Engine.Interface;
using Engine.Objects;

namespace Pogrend;

/// <summary>A caption whose words are the localization facility's for <see cref="wordId"/>, in the current language.</summary>
public sealed class LocalizedText : Component
{
    public string wordId = "";

    protected override void OnEnable()
    {
        Text? text = GetComponent<Text>();
        if (text is not null) text.Value = World.Services.Localization.Get(wordId);
    }
}
