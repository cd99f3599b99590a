using Zapadnia.Engine.Core;
using Zapadnia.Screens.Boot;
using Zapadnia.Services.Ads;
using Zapadnia.Services.Analytics;
using Zapadnia.Services.Consent;

namespace Zapadnia.Services;

/// <summary>The outside services on the desktop: consent kept in the data folder with the game's own form, offline adverts, local analytics.</summary>
public static class DesktopServices
{
    public static OutsideServices Create(Runtime runtime)
    {
        var delivery = new AnswerDelivery(runtime.Post);
        var form = new OverlayConsentForm(runtime, GameInfo.PrivacyUrl(runtime.Resources.Root));
        return new OutsideServices(
            new LocalConsentService(new ConsentStore(runtime.DataFolder), form, delivery),
            new OfflineAdNetwork(delivery),
            new LocalAnalytics(runtime.Post));
    }
}
