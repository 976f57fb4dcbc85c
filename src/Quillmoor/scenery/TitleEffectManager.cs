using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.Text;

namespace Quillmoor.Scenery;

/// <summary>The farm's name dropping in over the board when a farm comes on screen; it hides when it has played.</summary>
public sealed class TitleEffectManager : Component
{
    public const string titlePrefix = "effect_title_";
    public const int titleTrack = 0;

    private GameData.FARM_ID _farmID;
    private bool _isStartGame;

    public SkeletonAnimation? skeletonAnimation { get; set; }

    /// <summary>The farm whose title played last.</summary>
    public GameData.FARM_ID farmID => _farmID;

    /// <summary>A title has played since the game panel was first shown.</summary>
    public bool isStartGame => _isStartGame;

    /// <summary>The title of a farm in a language: "effect_title_potato_en".</summary>
    public static string titleName(GameData.FARM_ID farmID, string countryCode) => titlePrefix + farmID + "_" + countryCode;

    public void playTitleAnimation(GameData.FARM_ID farmID)
    {
        if (skeletonAnimation != null)
        {
            skeletonAnimation.Complete = _completeTitleAnimation;
        }

        _farmID = farmID;
        _playTitleAnimation();
        _isStartGame = true;
    }

    private void _playTitleAnimation()
    {
        Owner.SetActive(true);
        var name = titleName(_farmID, LanguageManager.getInstance().getCountryCode());
        if (skeletonAnimation?.SetAnimation(titleTrack, name, false) != true)
        {
            Owner.SetActive(false);
        }
    }

    private void _completeTitleAnimation(int track, string animationName)
    {
        if (track == titleTrack)
        {
            Owner.SetActive(false);
        }
    }
}
