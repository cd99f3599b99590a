using Zapadnia.Engine.Core;
using Zapadnia.Engine.Screens;
using Zapadnia.Engine.Tests.Support;

namespace Zapadnia.Engine.Tests;

public class SingleInstanceTests
{
    private sealed class Service : Component
    {
        private static Service? _instance;
        public static Service? Instance => SingleInstance.Live(_instance);

        protected internal override void OnCreated() => SingleInstance.Claim(ref _instance, this);
    }

    [Fact]
    public void A_second_instance_destroys_its_own_object_and_a_destroyed_one_counts_as_absent()
    {
        var screens = new Dictionary<int, IScreenLayout>
        {
            [0] = new LambdaLayout(rt =>
            {
                rt.CreateObject("first").Add(new Service());
                rt.CreateObject("second").Add(new Service());
            }),
            [1] = new LambdaLayout(rt => rt.CreateObject("third").Add(new Service())),
        };
        using var host = Support.Hosts.With(screens);
        Assert.Equal("first", Service.Instance!.Object.Name);
        Assert.Null(host.Runtime.Find("second"));

        // The first one goes with its screen; the next screen's instance registers.
        host.Runtime.Screens.Load(1);
        host.Step();
        Assert.Equal("third", Service.Instance!.Object.Name);
        host.Dispose();
        Assert.Null(Service.Instance);
    }
}
