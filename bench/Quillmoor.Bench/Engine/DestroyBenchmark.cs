using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Engine;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Bench.Engine;

/// <summary>
/// Destroying 4,000 objects that each have a named call, a wait and a tween pending, among 2,000 others that keep
/// theirs: one by one, and all at once through their parent. Measured up to the end of the destroy queue.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class DestroyBenchmark
{
    private const int Doomed = 4000;
    private const int Kept = 2000;

    private EngineRuntime _runtime = null!;
    private SceneObject _parent = null!;
    private List<SceneObject> _doomed = null!;

    [IterationSetup]
    public void Setup()
    {
        _runtime = BenchEngine.Create();
        var keep = _runtime.CreateObject("kept");
        for (int i = 0; i < Kept; i++)
        {
            Pend(_runtime.CreateObject("kept_" + i, keep));
        }

        _parent = _runtime.CreateObject("doomed");
        _doomed = [];
        for (int i = 0; i < Doomed; i++)
        {
            var node = _runtime.CreateObject("doomed_" + i, _parent);
            Pend(node);
            _doomed.Add(node);
        }
    }

    [Benchmark]
    public void DestroyEachOf4000()
    {
        foreach (var node in _doomed)
        {
            node.Destroy();
        }

        _runtime.Scene.FlushDestroyQueue();
    }

    [Benchmark]
    public void DestroyTheParentOf4000()
    {
        _parent.Destroy();
        _runtime.Scene.FlushDestroyQueue();
    }

    private void Pend(SceneObject node)
    {
        _runtime.Timers.Invoke(node, "_completeMoveAction", 1e7f, static () => { });
        _runtime.Timers.Wait(1e7f, static () => { }, node);
        _runtime.Tweens.Position(node, new Vector3(1f, 1f, 0f), 1e7f);
    }
}
