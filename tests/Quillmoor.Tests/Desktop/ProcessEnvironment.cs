namespace Quillmoor.Tests.Desktop;

/// <summary>Tests that change the process environment run alone, after the others, so no other test reads it meanwhile.</summary>
[CollectionDefinition(nameof(ProcessEnvironment), DisableParallelization = true)]
public sealed class ProcessEnvironment;
