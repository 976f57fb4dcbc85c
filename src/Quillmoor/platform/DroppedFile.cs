using Quillmoor.Save;

namespace Quillmoor.Platform;

/// <summary>A file dropped on the window, as the host read it: its text, or why there is none to offer.</summary>
public sealed record DroppedFile(string path, string? text, SaveTextCheck.SAVE_TEXT_PROBLEM problem = SaveTextCheck.SAVE_TEXT_PROBLEM.none);
