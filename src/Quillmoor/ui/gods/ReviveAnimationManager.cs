using System.Globalization;
using Quillmoor.Board;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>
/// Plays while a revive takes effect: a burst of lights, and a line typed a piece at a time; two seconds after the
/// last piece it removes itself and calls back. Korean is typed a letter each 0.2 s; the other languages are typed in
/// the same time, however long their line is.
/// </summary>
public sealed class ReviveAnimationManager : Component, IReviveAnimation
{
    public const float TYPE_SECONDS = 0.2f;
    public const float END_DELAY = 2f;
    public const string effectClip = "effect_revive";
    public const string reviveSound = "sound_revive";

    /// <summary>Pieces of the Korean line: the typing of every language lasts as long as it.</summary>
    private const int KOREAN_PIECES = 20;

    private float _nowTime;
    private int _effectIndex;
    private float _typeSeconds = TYPE_SECONDS;
    private bool _isOnAnimation;
    private bool _isCompleteAnimation;
    private Action? _completeAnimation;

    public Label? reviveAniLabel { get; set; }

    public ClipAnimator? effect { get; set; }

    /// <summary>The text shown so far.</summary>
    public string reviveString { get; private set; } = "";

    /// <summary>The pieces to append, one a step.</summary>
    public List<string> textList { get; } = [];

    public bool isCompleteAnimation => _isCompleteAnimation;

    public void initReviveAnimation(Action completeAnimation)
    {
        _completeAnimation = completeAnimation;
        textList.Clear();
        var pieces = StringInfo.GetTextElementEnumerator(LanguageManager.getInstance().getReviveAnimationText());
        while (pieces.MoveNext())
        {
            textList.Add(pieces.GetTextElement());
        }

        _typeSeconds = textList.Count == 0 ? TYPE_SECONDS : TYPE_SECONDS * KOREAN_PIECES / textList.Count;
        reviveString = "";
        _effectIndex = 0;
        _nowTime = 0f;
        _isOnAnimation = true;
        _isCompleteAnimation = false;
        showText();
        ClipPlayback.play(effect, effectClip);
        (Quillmoor.Data.GameData.getInstance().mainGameManager as IMainGameManager)?.playSoundName(reviveSound);
    }

    protected override void Update(float deltaSeconds)
    {
        if (!_isOnAnimation)
        {
            return;
        }

        _nowTime += deltaSeconds;
        while (_nowTime >= _typeSeconds && _effectIndex < textList.Count)
        {
            _nowTime -= _typeSeconds;
            reviveString += textList[_effectIndex];
            _effectIndex++;
            showText();
        }

        if (_effectIndex >= textList.Count)
        {
            _isOnAnimation = false;
            _isCompleteAnimation = true;
            Runtime.Timers.Invoke(Owner, nameof(endAnimation), END_DELAY, endAnimation);
        }
    }

    private void endAnimation()
    {
        var complete = _completeAnimation;
        _completeAnimation = null;
        Owner.Destroy();
        complete?.Invoke();
    }

    private void showText()
    {
        if (reviveAniLabel != null)
        {
            reviveAniLabel.Text = reviveString;
        }
    }
}
