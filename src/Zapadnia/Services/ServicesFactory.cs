using Zapadnia.Engine.Core;

namespace Zapadnia.Services;

/// <summary>Makes the outside services for a run of <paramref name="runtime"/>.</summary>
public delegate OutsideServices ServicesFactory(Runtime runtime);
