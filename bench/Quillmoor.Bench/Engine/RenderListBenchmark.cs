/*
 * Rebuilds the render list of an unchanging scene: 400 world sprites under one parent and 100
 * interface sprites under another.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Engine;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Bench.Engine;

/// <summary>Building and sorting the render list of 500 sprites; steady frames must allocate nothing.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class RenderListBenchmark
{
    private EngineRuntime _runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = BenchEngine.Create();
        var board = _runtime.CreateObject("board");
        var ui = _runtime.CreateObject("interface");
        for (int i = 0; i < 400; i++)
        {
            var node = _runtime.CreateObject("sprite_" + i, board);
            node.LocalPosition = new Vector3(i % 20 * 0.3f, i / 20 * 0.3f, 0f);
            // The sorting orders cycle through -41, -31, -21 and -11, so neighbours in creation
            // order differ and 100 sprites share each value.
            node.AddComponent(new WorldSprite { ImageName = "tile_" + (i % 5), SortingOrder = 10 * (i % 4) - 41 });
        }

        for (int i = 0; i < 100; i++)
        {
            var node = _runtime.CreateObject("icon_" + i, ui);
            node.AddComponent(new InterfaceSprite { ImageName = "ui_icon_" + (i % 10), Depth = i % 3 });
        }

        // A first build before measuring, so that one-time work such as growing buffers is not
        // counted as a steady frame's.
        _runtime.BuildRenderList();
    }

    [Benchmark]
    public int Build500Sprites()
    {
        _runtime.BuildRenderList();
        return _runtime.RenderList.Count;
    }
}
