/*
 * Plays named frame sequences by writing image names to the sprite component on the same owner.
 * setAnimation must register a name before the play methods accept it; they go through startRun,
 * which loads one shared countdown with the run's length. Update lowers that countdown, picks the
 * frame for the time left, and at zero either reloads it for a loop or ends the run and calls the
 * completion callback. Because the countdown is shared, starting one animation replaces the one in
 * progress.
 */
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Scenery;

/// <summary>
/// Flip-book frames on one sprite, by swapping its image name as time counts down. Frames are kept in reverse
/// playing order, so a countdown that picks the highest index still in time shows them 1, 2, ... N.
/// </summary>
public sealed class AnimationManager : Component
{
    private readonly Dictionary<string, AnimationInfo> _aniDic = [];
    private SPRITE_TYPE _spriteType = SPRITE_TYPE.UI_SPRITE;
    private string _currentAnimationName = "";
    /// <summary>
    /// Seconds left in the current run, falling from maxAniTime to 0.
    /// </summary>
    private float _nowAniTime;
    private bool _isPlayAnimation;
    private bool _isPlayLoop;
    private Action? _completeAnimation;
    /// <summary>
    /// Number of the latest start or stop; a delayed start runs only if it is unchanged since the
    /// delay began.
    /// </summary>
    private int _delaySerial;

    public enum SPRITE_TYPE
    {
        WORLD_SPRITE = 0,
        UI_SPRITE = 1,
    }

    public bool isPlayAnimation => _isPlayAnimation;

    public void setAnimation(SPRITE_TYPE spriteType, string aniName, int frameCount, float speed, bool isAddStartFrame)
    {
        _spriteType = spriteType;
        if (!_aniDic.TryGetValue(aniName, out var info))
        {
            info = new AnimationInfo();
            _aniDic[aniName] = info;
        }

        _nowAniTime = 0f;
        _isPlayAnimation = false;
        _isPlayLoop = false;
        // Index 0 plays last, so this makes the run end on frame 1: three frames are stored as 1,
        // 3, 2, 1 and shown as 1, 2, 3, 1.
        if (isAddStartFrame)
        {
            info.aniList.Add(aniName + "1");
        }

        for (int frame = frameCount; frame >= 1; frame--)
        {
            info.aniList.Add(aniName + frame);
        }

        // Comes after the frames are added, because the run length is computed from their count.
        info.setSpeed(speed);
    }

    public bool existAnimationName(string aniName) => _aniDic.ContainsKey(aniName);

    public void playAnimation(string aniName, bool isFirstFrame, Action? completeAnimation)
    {
        // An unknown name leaves the current run and its callback untouched, and the new callback
        // is not called.
        if (!startRun(aniName))
        {
            return;
        }

        _isPlayLoop = false;
        _completeAnimation = completeAnimation;
        if (isFirstFrame)
        {
            var info = _aniDic[aniName];
            // The last entry is the first frame played; showing it here avoids waiting for the
            // next Update.
            showFrame(info, info.aniList[^1]);
        }
    }

    public void playAnimationLoop(string aniName)
    {
        if (startRun(aniName))
        {
            _isPlayLoop = true;
        }
    }

    public void playAnimationStartDelay(string aniName, float startDelay)
    {
        if (!_aniDic.ContainsKey(aniName))
        {
            return;
        }

        _isPlayLoop = false;
        _completeAnimation = null;
        _isPlayAnimation = false;
        setSpriteEnabled(false);
        // The timer is not cancelled; a later start, stop or delay raises the serial, and the old
        // timer then does nothing.
        int serial = ++_delaySerial;
        Runtime.Timers.Wait(startDelay, () =>
        {
            if (serial == _delaySerial && !Owner.IsDestroyed)
            {
                setSpriteEnabled(true);
                startRun(aniName);
            }
        }, Owner);
    }

    /// <summary>Shows one stored frame; index 0 is the last frame of the run.</summary>
    public void setFrame(string aniName, int frameIndex)
    {
        if (_aniDic.TryGetValue(aniName, out var info) && frameIndex >= 0 && frameIndex < info.aniList.Count)
        {
            showFrame(info, info.aniList[frameIndex]);
        }
    }

    /// <summary>
    /// The time left in a current run is not rescaled, so its frame can jump: with four frames and
    /// 0.25 left, going from 0.1 to 0.2 per frame moves from index 2 to index 1.
    /// </summary>
    public void updateAnimationSpeed(string aniName, float speed)
    {
        if (_aniDic.TryGetValue(aniName, out var info))
        {
            info.setSpeed(speed);
        }
    }

    public void stopAnimation()
    {
        _isPlayAnimation = false;
        _delaySerial++;
    }

    protected override void Update(float deltaSeconds)
    {
        if (!_isPlayAnimation || !_aniDic.TryGetValue(_currentAnimationName, out var info))
        {
            return;
        }

        _nowAniTime -= deltaSeconds;
        if (_nowAniTime > 0f)
        {
            for (int i = info.aniList.Count - 1; i >= 0; i--)
            {
                // With three frames of 0.1, 0.25 left gives index 2 (frame 1), 0.15 gives index 1
                // (frame 2) and 0.05 gives index 0 (frame 3).
                if (_nowAniTime >= info.aniTime * i)
                {
                    showFrame(info, info.aniList[i]);
                    break;
                }
            }

            return;
        }

        _nowAniTime = 0f;
        if (_isPlayLoop)
        {
            // Time past the end is dropped, and the last image stays until the next Update.
            _nowAniTime = info.maxAniTime;
            return;
        }

        _isPlayAnimation = false;
        // The callback is cleared before it is called, so that it can start another animation with
        // a callback of its own without losing it.
        var complete = _completeAnimation;
        _completeAnimation = null;
        complete?.Invoke();
    }

    private bool startRun(string aniName)
    {
        if (!_aniDic.TryGetValue(aniName, out var info) || info.aniList.Count == 0)
        {
            return false;
        }

        _delaySerial++;
        _currentAnimationName = aniName;
        _nowAniTime = info.maxAniTime;
        _isPlayAnimation = true;
        return true;
    }

    private void showFrame(AnimationInfo info, string frameName)
    {
        // Update asks for a frame on each tick of a run, so an unchanged name is skipped.
        if (frameName == info.nowAniName)
        {
            return;
        }

        info.nowAniName = frameName;
        if (_spriteType == SPRITE_TYPE.UI_SPRITE)
        {
            if (Owner.GetComponent<InterfaceSprite>() is { } sprite)
            {
                sprite.ImageName = frameName;
            }
        }
        else if (Owner.GetComponent<WorldSprite>() is { } sprite)
        {
            sprite.ImageName = frameName;
        }
    }

    private void setSpriteEnabled(bool isEnabled)
    {
        Component? sprite = _spriteType == SPRITE_TYPE.UI_SPRITE ? Owner.GetComponent<InterfaceSprite>() : Owner.GetComponent<WorldSprite>();
        if (sprite != null)
        {
            sprite.Enabled = isEnabled;
        }
    }

    /// <summary>One registered animation: its frames (reversed), time per frame and run length.</summary>
    public sealed class AnimationInfo
    {
        public List<string> aniList { get; } = [];

        public float aniTime { get; private set; }

        public float maxAniTime { get; private set; }

        public string nowAniName { get; set; } = "";

        /// <summary>
        /// maxAniTime is not recomputed when aniList changes, so this must be called after adding
        /// frames.
        /// </summary>
        public void setSpeed(float speed)
        {
            aniTime = speed;
            maxAniTime = aniList.Count * speed;
        }
    }
}
