namespace Quillmoor.Data;

public sealed partial class GameData
{
    public void setTouchLock(TOUCH_LOCK_TYPE lockType)
    {
        if (!touchLockList.Contains(lockType))
        {
            touchLockList.Add(lockType);
        }
    }

    public void removeTouchLock(TOUCH_LOCK_TYPE lockType) => touchLockList.Remove(lockType);

    public bool getTouchLock() => touchLockList.Count > 0;

    /// <summary>
    /// Releases every named lock for good, then answers whether any touch lock is still held: the callers
    /// name the tutorial locks that their own input may break.
    /// </summary>
    public bool getTouchLock(IEnumerable<TOUCH_LOCK_TYPE> lockTypeList)
    {
        foreach (var lockType in lockTypeList)
        {
            touchLockList.Remove(lockType);
        }

        return touchLockList.Count > 0;
    }

    public void setPlayLock(PLAY_LOCK_TYPE lockType)
    {
        if (!playLockList.Contains(lockType))
        {
            playLockList.Add(lockType);
        }
    }

    public void removePlayLock(PLAY_LOCK_TYPE lockType) => playLockList.Remove(lockType);

    public bool getPlayLock() => playLockList.Count > 0;
}
