using Zapadnia.ArtBuilder.Core;

namespace Zapadnia.ArtBuilder.Pictures;

/// <summary>Every picture painted by code, group by group.</summary>
internal static class DrawnPictures
{
    public static IEnumerable<DrawnPicture> All(ArtKit kit) =>
        UiPictures.All(kit).Concat(MenuPictures.All(kit)).Concat(StudioSet.All())
            .Concat(TrapdoorPictures.All()).Concat(MonitorPictures.All(kit)).Concat(MoneyPictures.All())
            .Concat(GamePanels.All()).Concat(GameButtons.All(kit)).Concat(HostPicture.All())
            .Concat(TutorialPictures.All(kit)).Concat(WindowIcons.All(kit));
}
