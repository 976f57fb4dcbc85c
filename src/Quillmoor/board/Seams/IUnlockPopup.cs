namespace Quillmoor.Board;

public interface IUnlockPopup
{
    /// <summary>Unlock type <c>PET</c> is 0; the condition is the pet's number.</summary>
    void initUnlockPopup(int unlockType, int conditionID, Action completeUnlock);
}
