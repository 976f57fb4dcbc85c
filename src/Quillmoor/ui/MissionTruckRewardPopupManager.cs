using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>
/// The reward card of a completed truck. The coins are already in the purse when it opens (the truck's rules pay them
/// with the level rise in one write); the card celebrates, shows the amount and lets the truck go on its get button.
/// </summary>
public sealed class MissionTruckRewardPopupManager : PopupUI, IMissionTruckRewardPopup
{
    public const string celebrationAnimation = "effect_mission";
    public const string completeSound = "sound_truck_mission_complete";
    public const int celebrationTrack = 0;

    private Action? _completeRewardAnimation;

    public SkeletonAnimation? rewardAnimation { get; set; }

    public Label? rewardLabel { get; set; }

    public SceneObject? getButton { get; set; }

    public InterfaceSprite? titleText { get; set; }

    public InterfaceSprite? getButtonText { get; set; }

    public void initMissionTruckRewardPopup(GameData.FARM_ID farmID, BigInteger rewardCoin, Action completeRewardAnimation)
    {
        _completeRewardAnimation = completeRewardAnimation;
        var countryCode = LanguageManager.getInstance().getCountryCode();
        PopupManager.setImage(titleText, "ui_popup_title_mission_reward_" + countryCode);
        PopupManager.setImage(getButtonText, "ui_text_get_" + countryCode);
        if (rewardLabel != null)
        {
            rewardLabel.Text = GameData.getInstance().getUnitToString(rewardCoin);
        }

        GameData.getInstance().mainGame?.playSoundName(completeSound);
        showReward(false);
        if (rewardAnimation == null || !rewardAnimation.SetAnimation(celebrationTrack, celebrationAnimation, false))
        {
            showReward(true);
            return;
        }

        rewardAnimation.Complete = (track, _) =>
        {
            if (track == celebrationTrack)
            {
                showReward(true);
            }
        };
    }

    /// <summary>The get button, and the back key: the card goes and the truck drives off, once.</summary>
    public override void onSelectClose()
    {
        destroyPopup();
        var complete = _completeRewardAnimation;
        _completeRewardAnimation = null;
        complete?.Invoke();
    }

    private void showReward(bool isShow)
    {
        rewardLabel?.Owner.SetActive(isShow);
        getButton?.SetActive(isShow);
    }
}
