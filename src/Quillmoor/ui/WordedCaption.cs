using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>
/// A label's fixed words in the player's language. Worded on its first frame: screens are built before the game has
/// chosen its language.
/// </summary>
public sealed class WordedCaption : Component
{
    private LanguageManager.LANGUAGE_TYPE? _worded;

    public LocalizedText? words { get; set; }

    protected override void Awake() => word();

    protected override void Update(float deltaSeconds) => word();

    private void word()
    {
        var language = LanguageManager.getInstance().languageType;
        if (_worded == language || words == null || Owner.GetComponent<Label>() is not { } label)
        {
            return;
        }

        _worded = language;
        label.Text = words.textFor(language);
    }
}
