/*
 * Builds image names numbered one above the frame's index, for both clip kinds.
 */
namespace Quillmoor.Engine.Animation;

/// <summary>The art's frame naming: clip + "_1" ... clip + "_N".</summary>
public static class FrameNames
{
    public static string[] Of(string clipName, int frameCount)
    {
        // A negative count gives an empty array.
        var names = new string[Math.Max(0, frameCount)];
        for (int i = 0; i < names.Length; i++)
        {
            names[i] = clipName + "_" + (i + 1);
        }

        return names;
    }
}
