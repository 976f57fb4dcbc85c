/*
 * Keeps a glow lit through repeated runEffect calls: each call restarts a countdown that Update
 * advances, and when it runs out Update starts the fade.
 */
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Tweening;

namespace Quillmoor.UI;

/// <summary>The coin counter's glow: lit while coins keep arriving, fading out 0.85 s after the last.</summary>
public sealed class CoinBgUIManager : Component
{
    public const float fadeSeconds = 0.4f;

    private readonly float _effectTime = 0.85f;

    private float _nowTime;

    private bool _isActiveEffect;

    private Tween? _fade;

    public void runEffect()
    {
        if (!_isActiveEffect)
        {
            // A fade still running would keep lowering the alpha just set to full.
            Runtime.Tweens.Stop(_fade);
            _fade = null;
            Owner.Alpha = 1f;
            _isActiveEffect = true;
        }

        // Restarted even when already lit, so steady coins prevent the fade.
        _nowTime = 0f;
    }

    protected override void Awake() => Owner.Alpha = 0f;

    protected override void Update(float deltaSeconds)
    {
        if (!_isActiveEffect)
        {
            return;
        }

        _nowTime += deltaSeconds;
        var gameData = Data.GameData.getInstance();
        // The hold and the fade are both adjusted by getMotionSeconds.
        if (_nowTime >= gameData.getMotionSeconds(_effectTime))
        {
            _isActiveEffect = false;
            _fade = Runtime.Tweens.Alpha(Owner, 0f, gameData.getMotionSeconds(fadeSeconds), from: 1f);
        }
    }
}
