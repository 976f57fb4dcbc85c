/*
 * Compares reading world positions in a still hierarchy with reading them after its root has
 * moved. Setup builds one chain of nested objects and hangs all the leaves on its last link, so
 * each leaf depends on the same ancestors.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Engine;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Bench.Engine;

/// <summary>World positions of 200 leaves at the bottom of a chain 32 parents deep: read as they stand, and read after the top moved.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class WorldTransformBenchmark
{
    /// <summary>
    /// Counts the top itself, so the loop adds levels 1 to 31.
    /// </summary>
    private const int Depth = 32;
    private const int Leaves = 200;

    private readonly List<SceneObject> _leaves = [];
    private EngineRuntime _runtime = null!;
    private SceneObject _top = null!;
    private int _moves;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = BenchEngine.Create();
        _top = _runtime.CreateObject("top");
        var node = _top;
        for (int level = 1; level < Depth; level++)
        {
            node = node.CreateChild("level_" + level);
            node.LocalPosition = new Vector3(0.1f, 0.05f, 0f);
            node.LocalScale = new Vector3(1.01f, 1.01f, 1f);
            // Levels 4, 8 and so on to 28 are turned, so rotation as well as scale enters the
            // chain.
            node.LocalRotation = level % 4 == 0 ? 3f : 0f;
        }

        for (int i = 0; i < Leaves; i++)
        {
            var leaf = node.CreateChild("leaf_" + i);
            leaf.LocalPosition = new Vector3(i * 0.01f, 0f, 0f);
            _leaves.Add(leaf);
        }
    }

    [Benchmark]
    public float ReadStill() => SumOfLeaves();

    [Benchmark]
    public float MoveTopThenRead()
    {
        // The position steps from 0.01 to 0.99, then 0, so each call sets a value different from
        // the last.
        _top.LocalPosition = new Vector3(++_moves % 100 * 0.01f, 0f, 0f);
        return SumOfLeaves();
    }

    private float SumOfLeaves()
    {
        // Summing and returning the positions keeps the reads from being optimised away.
        float sum = 0f;
        foreach (var leaf in _leaves)
        {
            sum += leaf.WorldPosition.X;
        }

        return sum;
    }
}
