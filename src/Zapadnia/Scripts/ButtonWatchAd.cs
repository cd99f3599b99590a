using Zapadnia.Engine.Core;

namespace Zapadnia.Scripts;

/// <summary>The place of an advert button; this game shows no adverts, so it does nothing.</summary>
public sealed class ButtonWatchAd : Component
{
}
