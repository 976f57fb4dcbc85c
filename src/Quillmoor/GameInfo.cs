/*
 * Keeps the game's title in one compile-time constant for callers to share.
 */
namespace Quillmoor;

public static class GameInfo
{
    public const string Title = "Quillmoor";
}
