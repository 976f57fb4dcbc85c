namespace Quillmoor.Engine.Hosting;

/// <summary>A text kept aside: where it is, when it was kept (UTC) and what it holds.</summary>
public sealed record KeptText(string Path, DateTime KeptAtUtc, string Text);
