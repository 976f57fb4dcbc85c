namespace Quillmoor.Engine.Hosting;

/// <summary>
/// Something a host tells the player: its kind, the file it is about (or the package for a font notice), and why
/// a file failed. The game words it in the player's language.
/// </summary>
public sealed record HostNotice(HostNoticeKind Kind, string Detail = "", FileProblem Problem = FileProblem.Other);
