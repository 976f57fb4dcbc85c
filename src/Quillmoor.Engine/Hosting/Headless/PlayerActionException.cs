namespace Quillmoor.Engine.Hosting.Headless;

/// <summary>A player action the headless host could not carry out as a player would (something on top, never shown, never happened).</summary>
public sealed class PlayerActionException(string message) : Exception(message);
