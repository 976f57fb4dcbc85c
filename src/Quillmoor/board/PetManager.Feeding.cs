using Quillmoor.Engine.Physics;
using Quillmoor.Scenery;

namespace Quillmoor.Board;

/// <summary>Feeding: a held crop over the pet opens it up; letting go there asks the player before it eats.</summary>
public sealed partial class PetManager
{
    /// <summary>How long a held crop must stay over the pet before it opens up; a crop dragged across does not.</summary>
    public const float EAT_TIME = 0.05f;

    public const string eatSound = "sound_trash";

    private bool _isOnEat;
    private float _eatTime;
    private CropManager? _cropManager;

    /// <summary>The crop over the pet or offered to it, if any.</summary>
    public CropManager? cropManager => _cropManager;

    /// <summary>
    /// The finger let go. An open pet takes the crop's offer: it declines a crop the same release dropped on a cell,
    /// shakes its head at one it will not eat, and otherwise waits while the player is asked.
    /// </summary>
    public void releaseCrop(BoardRules.DROP_RESULT drop)
    {
        if (_petState != PET_STATE.OPEN || _isLockPet || _cropManager is not { } crop || mainGameManager == null)
        {
            return;
        }

        switch (mainGameManager.rules.offerToPet(crop.cropID, drop))
        {
            case BoardRules.PET_OFFER.DECLINE:
                forgetCrop();
                runIdle();
                break;
            case BoardRules.PET_OFFER.REFUSE:
                forgetCrop();
                _isLockPet = true;
                _petState = PET_STATE.NO;
                ClipPlayback.play(_anim, clipName("_no"), completeAnswer);
                break;
            default:
                _isLockPet = true;
                crop.movePet(_farmID, Owner.LocalPosition, completeEat);
                break;
        }
    }

    /// <summary>The player kept the crop offered to the pet: it goes home and the pet is free again.</summary>
    public void cropExit()
    {
        forgetCrop();
        _isLockPet = false;
        runIdle();
    }

    private void onCropEnter(BoxCollider2D other)
    {
        if (_isLockPet || _petState != PET_STATE.IDLE || other.Owner.GetComponent<CropManager>() is not { isSelectCrop: true } crop)
        {
            return;
        }

        _cropManager = crop;
        _isOnEat = true;
        _eatTime = 0f;
    }

    private void onCropExit(BoxCollider2D other)
    {
        if (_isLockPet || _cropManager == null || other.Owner != _cropManager.Owner)
        {
            return;
        }

        _cropManager.hideTrashAnimation();
        forgetCrop();
        runIdle();
    }

    private void updateEatTime(float deltaSeconds)
    {
        if (!_isOnEat)
        {
            return;
        }

        if (_eatTime >= EAT_TIME)
        {
            _isOnEat = false;
            _petState = PET_STATE.OPEN;
            ClipPlayback.play(_anim, clipName("_open"));
            _cropManager?.runTrashAnimation();
        }

        _eatTime += deltaSeconds;
    }

    // The yes answer: the crop has shrunk away into the pet, which munches it.
    private void completeEat()
    {
        forgetCrop();
        _petState = PET_STATE.EAT;
        mainGameManager?.playSoundName(eatSound);
        ClipPlayback.play(_anim, clipName("_eat"), completeAnswer);
    }

    private void completeAnswer()
    {
        _isLockPet = false;
        runIdle();
    }

    private void forgetCrop()
    {
        _cropManager = null;
        _isOnEat = false;
        _eatTime = 0f;
    }
}
