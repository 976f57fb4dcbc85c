/*
 * Tells the mixer what to do and AudioSystem which loops to follow.
 */
namespace Quillmoor.Engine.Audio;

public enum AudioCommandKind
{
    Play,
    Stop,
    SetPitch,
    SetVolume,
}
