using Zapadnia.Engine.Core;
using Zapadnia.Scripts.Boot;
using Zapadnia.Services.Consent;

namespace Zapadnia.Screens.Boot;

/// <summary>The consent form in the game window, built the first time it is needed and kept for the rest of the run.</summary>
public sealed class OverlayConsentForm(Runtime runtime, Uri privacyUrl) : IConsentForm
{
    private ConsentFormView? view;

    public void Show(Action<ConsentChoice> onChosen)
    {
        if (view is null || view.IsDestroyed) view = ConsentFormLayout.Build(runtime, privacyUrl);
        view.Open(onChosen);
    }
}
