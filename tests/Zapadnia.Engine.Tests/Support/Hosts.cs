using Zapadnia.Engine.Core;
using Zapadnia.Engine.Hosts;
using Zapadnia.Engine.Screens;

namespace Zapadnia.Engine.Tests.Support;

internal static class Hosts
{
    /// <summary>A headless host whose screen 0 is built by the given code.</summary>
    public static HeadlessHost With(Action<Runtime> build) => With(new Dictionary<int, IScreenLayout> { [0] = new LambdaLayout(build) });

    public static HeadlessHost With(IReadOnlyDictionary<int, IScreenLayout> screens, string? contentFolder = null) =>
        new(new HeadlessOptions
        {
            Screens = screens,
            DataFolder = Path.Combine(Path.GetTempPath(), "zapadnia-engine-tests"),
            ContentFolder = contentFolder ?? Path.Combine(Path.GetTempPath(), "zapadnia-no-content"),
        });
}
