namespace Quillmoor.Engine.Hosting;

/// <summary>Keeps a stored text the game could not read, whole and apart, so that nothing the player owned is lost.</summary>
public interface IRejectedTextKeeper
{
    /// <summary>Keeps the text under a name made of the label and the time; answers where it went, or none when it could not be kept.</summary>
    string? keepAside(string label, string text);
}
