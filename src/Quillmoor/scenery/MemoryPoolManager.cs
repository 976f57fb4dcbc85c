using Quillmoor.Board;
using Quillmoor.Data;

namespace Quillmoor.Scenery;

/// <summary>
/// Reusable objects, so the coin labels that rise from every working crop are never made and destroyed each cycle.
/// An object is free until its user marks it in use, and free again when the user marks it not in use.
/// </summary>
public sealed class MemoryPoolManager
{
    public const string coinAnimationPrefab = "getCoinAnimationPrefab";

    private readonly Dictionary<POOL_TYPE, List<MemoryPoolObject>> _memoryPoolDic = [];

    private MemoryPoolManager()
    {
        foreach (var poolType in Enum.GetValues<POOL_TYPE>())
        {
            _memoryPoolDic[poolType] = [];
        }
    }

    public static MemoryPoolManager getInstance() => GameContext.current.get(() => new MemoryPoolManager());

    public int count(POOL_TYPE poolType) => _memoryPoolDic[poolType].Count;

    /// <summary>The first free object, or a new one appended when every object is in use; none when none can be made.</summary>
    public MemoryPoolObject? getMemoryActivePoolObj(POOL_TYPE poolType)
    {
        foreach (var poolObject in _memoryPoolDic[poolType])
        {
            if (!poolObject.isActiveObj)
            {
                return poolObject;
            }
        }

        return createObject(poolType);
    }

    public void createMemoryPoolObject(POOL_TYPE poolType, int count)
    {
        var pool = _memoryPoolDic[poolType];
        while (pool.Count < count)
        {
            if (createObject(poolType) == null)
            {
                return;
            }
        }

        while (pool.Count > Math.Max(0, count))
        {
            var last = pool[^1];
            pool.RemoveAt(pool.Count - 1);
            GameData.getInstance().mainGame?.removeObject(last.Owner);
        }
    }

    private MemoryPoolObject? createObject(POOL_TYPE poolType)
    {
        var mainGameManager = GameData.getInstance().mainGame;
        var made = poolType switch
        {
            POOL_TYPE.coin_animation => mainGameManager?.getPrefabUI(coinAnimationPrefab, mainGameManager.getMainUI()),
            _ => null,
        };
        var poolObject = made?.GetComponent<MemoryPoolObject>() ?? made?.AddComponent<MemoryPoolObject>();
        if (poolObject == null)
        {
            return null;
        }

        poolObject.setIsActiveObj(false);
        _memoryPoolDic[poolType].Add(poolObject);
        return poolObject;
    }
}
