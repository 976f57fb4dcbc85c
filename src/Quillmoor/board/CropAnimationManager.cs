/*
 * Plays a crop's clip from its farm's animation library on the object's own animator. The ids are
 * stored before the animator is looked up, so farmID and cropID are right even when there is
 * nothing to play on.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Scenery;

namespace Quillmoor.Board;

/// <summary>A crop's idle picture away from the board (the truck's load).</summary>
public sealed class CropAnimationManager : Component
{
    private ClipAnimator? _anim;
    private GameData.FARM_ID _farmID;
    private GameData.CROP_ID _cropID;

    public GameData.FARM_ID farmID => _farmID;

    public GameData.CROP_ID cropID => _cropID;

    public void initCropAniamtion(GameData.FARM_ID farmID, GameData.CROP_ID cropID)
    {
        _farmID = farmID;
        _cropID = cropID;
        _anim ??= Owner.GetComponent<ClipAnimator>();
        if (_anim == null)
        {
            return;
        }

        var library = Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + GameData.getInstance().getCropAnimationName(farmID));
        // When the farm's library cannot be loaded, the animator keeps the one it had, and the
        // clip is looked up there.
        if (library != null)
        {
            _anim.Library = library;
        }

        ClipPlayback.play(_anim, "crop_" + cropID);
    }
}
