/*
 * Keys the lists of MemoryPoolManager, whose createObject needs a case per member.
 */
namespace Quillmoor.Scenery;

public enum POOL_TYPE
{
    coin_animation = 0,
}
