/*
 * Measures one step of an engine loaded with sprites, colliders, tweens and timers. Setup builds
 * the whole scene once, and the same runtime is then stepped again and again, so the load must not
 * run out between calls.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Engine;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Bench.Engine;

/// <summary>One engine frame over a busy board: 500 objects, 200 running tweens, 100 colliders, 50 pending invocations.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class EngineFrameBenchmark
{
    private const float Frame = 1f / 60f;

    private EngineRuntime _runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = BenchEngine.Create();
        _runtime.SetScreenSize(540, 960);
        var board = _runtime.CreateObject("board");
        var objects = new List<SceneObject>();
        for (int i = 0; i < 500; i++)
        {
            var node = _runtime.CreateObject("object_" + i, board);
            // Rows of 25, 0.4 apart: object 26 stands at (-4.6, -3.6).
            node.LocalPosition = new Vector3(i % 25 * 0.4f - 5f, i / 25 * 0.4f - 4f, 0f);
            node.AddComponent(new WorldSprite { ImageName = "crop_carrot_1", SortingOrder = i % 7 });
            objects.Add(node);
        }

        for (int i = 0; i < 100; i++)
        {
            // Every fifth object gets a collider, and every tenth collider, 10 in all, reports
            // overlaps.
            var collider = objects[i * 5].AddComponent(new BoxCollider2D { Size = new Vector2(0.5f, 0.5f), Layer = 5 });
            collider.ReportsOverlaps = i % 10 == 0;
        }

        // Tweens long enough never to finish while measured.
        for (int i = 0; i < 200; i++)
        {
            // Odd indexes 1 to 399, so no object carries two tweens; scaling and moving alternate.
            var target = objects[i * 2 + 1];
            if (i % 2 == 0)
            {
                _runtime.Tweens.Scale(target, new Vector3(2f, 2f, 1f), 1e7f);
            }
            else
            {
                _runtime.Tweens.Position(target, target.LocalPosition + new Vector3(1f, 1f, 0f), 1e7f);
            }
        }

        // At 1/60 a step, this delay would take 600 million steps to come due.
        for (int i = 0; i < 50; i++)
        {
            _runtime.Timers.Invoke(objects[i], "_completeMoveAction", 1e7f, static () => { });
        }

        // One step beforehand keeps first-frame work out of the measurement.
        _runtime.Step(Frame);
    }

    [Benchmark]
    public void OneFrame() => _runtime.Step(Frame);
}
