using Zapadnia.Services.Consent;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests.Boot;

/// <summary>How the consent answers turn into log lines and into the ad network's start.</summary>
public sealed class ConsentAnswerTests
{
    private const string Gathering = "Info: The ad service is gathering consent.";
    private const string GatheringConsent = "Info: Gathering consent.";
    private const string Initializing = "Info: The ad SDK is initializing.";

    private static BootedGame Started(bool canRequestAds = false)
    {
        var game = BootedGame.Launch(s => s.Consent.CanRequestAds = canRequestAds);
        game.Host.Step();
        return game;
    }

    [Fact]
    public void Consent_obtained_through_the_form_starts_the_ad_network()
    {
        using var game = Started();
        game.Scripted.Consent.AnswerUpdate(status: ConsentStatus.Required);
        Assert.Equal(1, game.Scripted.Calls.Count("consent.LoadAndShowConsentFormIfRequired"));
        Assert.Equal(0, game.Scripted.Calls.Count("ads.Initialize"));

        game.Scripted.Consent.AnswerForm(status: ConsentStatus.Obtained, canRequestAds: true);

        Assert.Equal([Gathering, GatheringConsent, "Info: Ad consent updated, consent status: Obtained", Initializing], game.Log);
        Assert.Equal(1, game.Scripted.Calls.Count("ads.Initialize"));
    }

    [Fact]
    public void A_refresh_that_already_allows_adverts_shows_no_form()
    {
        using var game = Started();
        game.Scripted.Consent.AnswerUpdate(status: ConsentStatus.NotRequired, canRequestAds: true);

        Assert.Equal(0, game.Scripted.Calls.Count("consent.LoadAndShowConsentFormIfRequired"));
        Assert.Equal([Gathering, GatheringConsent, "Info: Ad consent updated, consent status: NotRequired", Initializing], game.Log);
    }

    [Fact]
    public void A_form_that_ends_without_allowing_adverts_logs_the_status_and_starts_nothing()
    {
        using var game = Started();
        game.Scripted.Consent.AnswerUpdate(status: ConsentStatus.Required);
        game.Scripted.Consent.AnswerForm(status: ConsentStatus.Obtained);
        game.Host.Advance(2f);

        Assert.Equal([Gathering, GatheringConsent, "Info: Ad consent updated, consent status: Obtained"], game.Log);
        Assert.Equal(0, game.Scripted.Calls.Count("ads.Initialize"));
    }

    [Theory]
    // An update error and a form error come out the same; earlier consent still starts the network.
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_consent_error_is_logged_and_the_network_starts_if_adverts_are_allowed(bool inForm, bool allowed, bool initialized)
    {
        using var game = Started(canRequestAds: allowed);
        if (inForm)
        {
            game.Scripted.Consent.AnswerUpdate(status: ConsentStatus.Required, canRequestAds: false);
            game.Scripted.Consent.AnswerForm("form went away", canRequestAds: allowed);
        }
        else
        {
            game.Scripted.Consent.AnswerUpdate("no network");
        }

        Assert.Contains($"Error: Failed to gather consent with error: {(inForm ? "form went away" : "no network")}", game.Log);
        Assert.DoesNotContain(game.Log, l => l.StartsWith("Info: Ad consent updated", StringComparison.Ordinal));
        Assert.Equal(initialized ? 1 : 0, game.Scripted.Calls.Count("ads.Initialize"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_consent_refresh_that_never_answers_leaves_the_network_off_unless_adverts_were_allowed_at_start(bool allowedAtStart)
    {
        using var game = Started(canRequestAds: allowedAtStart);
        game.AdvanceTo(GameScreens.Menu);
        game.Host.Advance(3f);

        Assert.Equal(allowedAtStart ? 1 : 0, game.Scripted.Calls.Count("ads.Initialize"));
        Assert.Equal(allowedAtStart ? [Initializing, Gathering, GatheringConsent] : [Gathering, GatheringConsent], game.Log);
    }

    [Fact]
    public void The_privacy_options_button_shows_the_form_each_time_and_logs_each_answer()
    {
        using var game = Started();
        game.AdvanceToRestingMenu();
        var before = game.Log.Count;

        game.Click("buttonGDPR");
        game.Scripted.Consent.AnswerPrivacyForm();
        game.Click("buttonGDPR");
        game.Scripted.Consent.AnswerPrivacyForm("form could not open");

        Assert.Equal(
        [
            "Info: Showing privacy options form.",
            "Info: Privacy form opened successfully.",
            "Info: Showing privacy options form.",
            "Error: Failed to show consent privacy form with error: form could not open",
        ], game.Log.Skip(before));
        Assert.Equal(2, game.Scripted.Calls.Count("consent.ShowPrivacyOptionsForm"));
        Assert.Equal(0, game.Scripted.Calls.Count("ads.Initialize"));
    }
}
