/*
 * Shows a gem gift whose amount and texts depend on the reward id, and pays it when the player
 * presses the get button. initRewardPopup works out the amount and keeps it with the id and the
 * callback; onSelectGetButton relies on all three, so it must come second. Paying changes the gem
 * count in memory, marks the reward as received, writes the save, refreshes the display, and only
 * then removes the popup and calls back.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>A one-off gem compensation; it cannot be dismissed without taking the gems.</summary>
public sealed class RewardPopupManager : PopupUI
{
    public const int UPGRADE_CROP_ERROR_GEM = 500;
    public const int MODIFY_BALANCE_GEM = 200;
    public const string rewardSound = "sound_mission_reward";

    private GameData.REWARD_ID _rewardID;

    private int _gemCount;

    private Action? _completeCloseRewardPopup;

    public Label? titleLabel { get; set; }

    public Label? descriptionLabel { get; set; }

    public InterfaceSprite? getButtonText { get; set; }

    public Label? gemCountLabel { get; set; }

    public void initRewardPopup(GameData.REWARD_ID rewardID, Action completeCloseRewardPopup)
    {
        _rewardID = rewardID;
        _completeCloseRewardPopup = completeCloseRewardPopup;
        var isErrorReward = rewardID == GameData.REWARD_ID.UPGRADE_CROP_ERROR;
        // The amount is fixed here and used for both the label and the payment, so what is shown
        // is what is paid: 500 for UPGRADE_CROP_ERROR, 200 for any other id.
        _gemCount = isErrorReward ? UPGRADE_CROP_ERROR_GEM : MODIFY_BALANCE_GEM;
        if (gemCountLabel != null)
        {
            gemCountLabel.Text = _gemCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        var language = LanguageManager.getInstance();
        var isKorean = language.languageType == LanguageManager.LANGUAGE_TYPE.KOREAN;
        if (titleLabel != null)
        {
            titleLabel.Text = (isKorean, isErrorReward) switch
            {
                (true, true) => "업데이트 오류 보상",
                (true, false) => "업데이트 보상",
                (false, true) => "Reward for error",
                (false, false) => "Reward for update",
            };
        }

        if (descriptionLabel != null)
        {
            // The description exists in Korean only, so in other languages its label is hidden and
            // the title stands alone. The texts spell out 500 and 200 themselves, so a change to
            // the constants has to be repeated in them.
            descriptionLabel.Owner.SetActive(isKorean);
            descriptionLabel.Text = isErrorReward
                ? "v1.0.11 버전에 농작물 업그레이드 광고를 시청하면\n젬이 차감되는 오류가 있었습니다.\n최신 버전에서 수정되었으며 불편을 겪은 유저들께\n진심으로 사과드립니다.\n\n보상으로 500gem을 지급해드립니다."
                : "농작물 젬 구매 가격이\n레벨에 따라 증가되게 수정되었습니다.\n기존 유저들에 대한 보상으로\n\n200gem을 지급해드립니다.";
        }

        PopupManager.setImage(getButtonText, "ui_text_get_" + language.getCountryCode());
        if (GameData.getInstance().playerInfo.isOnEffect)
        {
            Runtime.Audio.PlayInterfaceSound(rewardSound);
        }
    }

    public void onSelectGetButton()
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        var playerInfo = gameData.playerInfo;
        // Each reward sets its own received switch. The balance reward simply adds: 40 gems become
        // 240. The other branch adds too, 40 becoming 540, but a count of -30 becomes 500 rather
        // than 470.
        if (_rewardID == GameData.REWARD_ID.MODIFY_BALANCE)
        {
            playerInfo.gemCount += _gemCount;
            saveData.setOnOff(GameData.ONOFF_ID.IS_GET_BALANCE_REWARD, true, false);
        }
        else
        {
            // An old fault could leave the count below zero: the compensation replaces it.
            playerInfo.gemCount = playerInfo.gemCount < 0 ? _gemCount : playerInfo.gemCount + _gemCount;
            saveData.setOnOff(GameData.ONOFF_ID.IS_GET_ERROR_REWARD, true, false);
        }

        saveData.setPlayerData(GameData.PLAYER_DATA.GEM, playerInfo.gemCount, false);
        // The switch and the gem count were both set with false, leaving the write to this call,
        // so the two are stored together.
        saveData.updateSaveData();
        gameData.mainUI?.updateGemUI();
        // destroyPopup is called directly because onSelectClose is overridden to do nothing here.
        destroyPopup();
        var complete = _completeCloseRewardPopup;
        _completeCloseRewardPopup = null;
        complete?.Invoke();
    }

    /// <summary>The back key cannot dismiss the reward.</summary>
    public override void onSelectClose()
    {
    }
}
