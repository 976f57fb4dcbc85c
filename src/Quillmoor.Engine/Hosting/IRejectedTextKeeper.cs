namespace Quillmoor.Engine.Hosting;

/// <summary>
/// Keeps stored texts whole and apart: one the game could not read, or a copy of the save before something replaces
/// it, so that nothing the player owned is lost. Texts kept as unreadable can be looked at again later, when the game
/// may have learnt to read them.
/// </summary>
public interface IRejectedTextKeeper
{
    /// <summary>Keeps an unreadable text under a name made of the label and the time; answers where it went, or none when it could not be kept.</summary>
    string? KeepAside(string label, string text);

    /// <summary>Keeps a copy of a readable text under a name made of <paramref name="name"/> and the time; answers where it went, or none.</summary>
    string? KeepCopy(string name, string text);

    /// <summary>The texts kept aside as unreadable under the label and not offered back yet, the newest first.</summary>
    IReadOnlyList<KeptText> KeptAside(string label);

    /// <summary>Marks a kept text as offered back, so it is not offered again; the text itself stays kept.</summary>
    void MarkOffered(KeptText kept);
}
