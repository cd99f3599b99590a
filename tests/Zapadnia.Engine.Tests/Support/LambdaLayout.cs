using Zapadnia.Engine.Core;
using Zapadnia.Engine.Screens;

namespace Zapadnia.Engine.Tests.Support;

/// <summary>A screen built by a test's own code.</summary>
internal sealed class LambdaLayout(Action<Runtime> build) : IScreenLayout
{
    public int Builds { get; private set; }

    public void Build(Runtime runtime)
    {
        Builds++;
        build(runtime);
    }
}
