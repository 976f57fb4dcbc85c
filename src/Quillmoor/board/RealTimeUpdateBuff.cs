/*
 * Runs one fever from start to end on the RAIN entry of the hub's buff list, which holds its flag
 * and times. activeBuff fills that entry and puts the scene in its fever look; updateBuff must
 * then be called each frame to advance the time, and calls endFever when it runs out.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.UI;

namespace Quillmoor.Board;

/// <summary>
/// The fever: starts it (crops, farmer and gauge in their fever looks), drains its gauge once a frame and ends it
/// after its time. It counts only frames the loop runs, so a play lock lengthens a fever in real time.
/// </summary>
public sealed class RealTimeUpdateBuff(IMainGameManager mainGameManager) : IRealTimeUpdateBuff
{
    public const float FEVER_TIME = 30f;
    public const string feverCoinEffectPrefab = "feverCoinEffectPrefab";
    public const string feverEffectClip = "effect_fever";
    public const float normalMusicSpeed = 1f;

    private SceneObject? _feverFullEffect;

    public void activeBuff(GameData.BUFF_ID buffID)
    {
        var gameData = GameData.getInstance();
        // A fever already running is neither restarted nor lengthened.
        if (gameData.getIsActiveBuff())
        {
            return;
        }

        mainGameManager.initFever();
        if (buffID != GameData.BUFF_ID.RAIN || !gameData.buffListData.isOnBuff.TryGetValue(buffID, out var buff))
        {
            return;
        }

        buff.setBuff(FEVER_TIME);
        // An effect object that is still alive is reused; a new one is made only when there is
        // none or it was destroyed.
        if (_feverFullEffect is not { IsDestroyed: false })
        {
            _feverFullEffect = mainGameManager.getPrefabUI(feverCoinEffectPrefab, mainGameManager.getMainGameTransform());
        }

        if (_feverFullEffect != null)
        {
            _feverFullEffect.SetActive(true);
            _feverFullEffect.GetComponent<ClipAnimator>()?.Play(feverEffectClip);
        }

        foreach (var crop in mainGameManager.getCropList())
        {
            crop.runIdleFever();
        }

        gameData.mainUI?.getFeverGuageUI()?.showFeverGuage();
        mainGameManager.getPlayer()?.runFever();
    }

    public void updateBuff()
    {
        var gameData = GameData.getInstance();
        if (!gameData.buffListData.isOnBuff.TryGetValue(GameData.BUFF_ID.RAIN, out var rain) || !rain.isOn)
        {
            return;
        }

        var feverGuage = gameData.mainUI?.getFeverGuageUI();
        // The gauge empties as time passes: 7.5 of 30 seconds gives 0.75. A zero maxTime shows it
        // empty instead of dividing by zero.
        feverGuage?.setFill(rain.maxTime > 0f ? 1f - rain.nowTime / rain.maxTime : 0f);
        if (rain.nowTime >= rain.maxTime)
        {
            endFever(rain, feverGuage);
        }

        rain.nowTime += mainGameManager.getMainGameTransform().Runtime.Time.DeltaTime;
    }

    private void endFever(GameData.BuffData rain, UI.FeverGuageUIManager? feverGuage)
    {
        if (_feverFullEffect != null)
        {
            _feverFullEffect.GetComponent<ClipAnimator>()?.Stop();
            mainGameManager.removeObject(_feverFullEffect);
            _feverFullEffect = null;
        }

        // The flag must drop before runIdle below, which asks for an active buff and would
        // otherwise choose the fever pose again.
        rain.isOn = false;
        foreach (var crop in mainGameManager.getCropList())
        {
            crop.runIdle();
        }

        feverGuage?.hideFeverGuage();
        // Only an idle farmer is reset; one at work or cheering finishes first and picks his
        // normal pose through his own runIdle.
        if (mainGameManager.getPlayer() is { playerState: PlayerManager.PLAYER_STATE.IDLE } player)
        {
            player.runIdle();
        }

        mainGameManager.hideGuage();
        mainGameManager.setBGMSpeed(normalMusicSpeed);
    }
}
