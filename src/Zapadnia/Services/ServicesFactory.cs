using Zapadnia.Engine.Core;

namespace Zapadnia.Services;

/// <summary>Makes the outside services for a run; their answers go through <paramref name="queue"/> to the main thread.</summary>
public delegate OutsideServices ServicesFactory(Runtime runtime, MainThreadQueue queue);
