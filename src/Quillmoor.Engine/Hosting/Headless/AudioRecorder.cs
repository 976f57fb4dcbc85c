using Quillmoor.Engine.Audio;

namespace Quillmoor.Engine.Hosting.Headless;

/// <summary>Everything a game asked the mixer to do, in order, and the sounds it started by name.</summary>
public sealed class AudioRecorder
{
    private readonly List<AudioCommand> _commands = [];
    private readonly List<string> _soundsPlayed = [];

    public IReadOnlyList<AudioCommand> Commands => _commands;

    /// <summary>Names of every Play request, in order.</summary>
    public IReadOnlyList<string> SoundsPlayed => _soundsPlayed;

    public int TimesPlayed(string soundName) => _soundsPlayed.Count(name => name == soundName);

    public void Clear()
    {
        _commands.Clear();
        _soundsPlayed.Clear();
    }

    internal void Record(List<AudioCommand> drained)
    {
        foreach (var command in drained)
        {
            _commands.Add(command);
            if (command.Kind == AudioCommandKind.Play && command.ClipName != null)
            {
                _soundsPlayed.Add(command.ClipName);
            }
        }
    }
}
