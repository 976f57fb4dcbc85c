/*
 * Runs the benchmarks the arguments select, or only writes a late-game save.
 */
using BenchmarkDotNet.Running;
using Quillmoor.Bench;
using Quillmoor.Bench.Save;

if (args is ["--write-late-save", var path])
{
    return LateSaveFile.Write(path);
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, GameRuntimeConfig.Create());
return 0;
