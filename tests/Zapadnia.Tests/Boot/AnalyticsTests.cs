using Zapadnia.Services.Analytics;
using Zapadnia.Services.Consent;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests.Boot;

/// <summary>The analytics set-up after its dependency check.</summary>
public sealed class AnalyticsTests
{
    [Fact]
    public void Available_switches_collection_on_and_grants_the_four_consents_in_order_whatever_consent_said()
    {
        using var game = BootedGame.Launch();
        game.Host.Step();
        game.Scripted.Consent.AnswerUpdate(status: ConsentStatus.Required);
        game.Scripted.Consent.AnswerForm(status: ConsentStatus.Obtained, canRequestAds: false);
        var lines = game.Log.Count;

        game.Scripted.Analytics.Answer(DependencyStatus.Available);

        Assert.True(game.Scripted.Analytics.CollectionEnabled);
        Assert.Equal(
        [
            new(ConsentType.AnalyticsStorage, AnalyticsConsentStatus.Granted),
            new(ConsentType.AdStorage, AnalyticsConsentStatus.Granted),
            new(ConsentType.AdUserData, AnalyticsConsentStatus.Granted),
            new(ConsentType.AdPersonalization, AnalyticsConsentStatus.Granted),
        ], game.Scripted.Analytics.Consent!);
        Assert.Equal(["analytics.SetAnalyticsCollectionEnabled", "analytics.SetConsent"], game.Scripted.Calls.All.Where(c => c.StartsWith("analytics.Set", StringComparison.Ordinal)));
        Assert.Equal(lines, game.Log.Count);
    }

    [Theory]
    [InlineData(DependencyStatus.UnavailableMissing)]
    [InlineData(DependencyStatus.UnavailableUpdateRequired)]
    [InlineData(DependencyStatus.UnavailableOther)]
    public void Any_other_status_logs_one_error_and_leaves_analytics_alone(DependencyStatus status)
    {
        using var game = BootedGame.Launch();
        game.Host.Step();
        var lines = game.Log.Count;

        game.Scripted.Analytics.Answer(status);

        Assert.Equal([$"Error: Could not resolve all analytics dependencies: {status}"], game.Log.Skip(lines));
        Assert.Null(game.Scripted.Analytics.CollectionEnabled);
        Assert.Null(game.Scripted.Analytics.Consent);
    }
}
