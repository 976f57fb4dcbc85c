/*
 * Takes the engine's text output, one line to a call.
 */
namespace Quillmoor.Engine.Hosting;

public interface IEngineLog
{
    void Log(string line);
}
