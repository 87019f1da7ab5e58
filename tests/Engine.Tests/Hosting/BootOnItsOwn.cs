namespace Gorvax.Engine.Tests.Hosting;

/// <summary>
/// Tests that count the start-up hooks of this assembly run after all others: any test that boots the engine with
/// these assemblies runs the same hooks.
/// </summary>
[CollectionDefinition(nameof(BootOnItsOwn), DisableParallelization = true)]
public sealed class BootOnItsOwn;
