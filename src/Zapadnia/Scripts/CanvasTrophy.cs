using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Screens;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Scripts;

/// <summary>
/// The trophy panel: each opening shows every trophy, earned or blank, with the new marks of that moment,
/// and clears the marks in the database; closing it puts the menu's new-trophy badge away.
/// </summary>
public sealed class CanvasTrophy : Component
{
    public Image notifyBack = null!;
    public Image[] trophyIcon = [];
    public Image[] trophyNew = [];

    protected override void OnShown()
    {
        var list = SQL.Instance.GetTrophy();
        for (var k = 0; k < list.Count; k++)
        {
            trophyNew[k].Object.SetActive(list[k].New == 1);
            var icon = trophyIcon[k];
            var earned = list[k].Enabled == 1;
            icon.Picture = Runtime.Resources.LoadPicture(earned ? Art.Trophy(k) : Art.TrophyBlank);
            // Until the pictures exist, an earned slot glows gold and a blank one stays dim.
            icon.Color = icon.Picture is not null ? Rgba.White : earned ? Palette.Gold : Palette.StudioLight;
        }
        SQL.Instance.ResetNew();
    }

    protected override void OnHidden()
    {
        // Also runs when the menu screen goes; the badge may be gone with it by then.
        if (!notifyBack.IsDestroyed) notifyBack.Object.SetActive(false);
    }
}
