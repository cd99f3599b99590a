using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Boot;

/// <summary>
/// Shows, on every screen, the banner that tells the player the progress of this run cannot be saved,
/// for as long as the database service reports it. One lives for the whole run, beside the service.
/// </summary>
public sealed class SaveNotice : Component
{
    private static SaveNotice? _instance;

    /// <summary>The banner: switched on while there is something to say.</summary>
    public ScreenObject banner = null!;

    public TextElement txtNotice = null!;

    /// <summary>The service whose save problem is shown.</summary>
    public SQL sql = null!;

    protected override void OnCreated()
    {
        if (!SingleInstance.Claim(ref _instance, this)) return;
        Object.KeepAcrossScreens();
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        var problem = sql.IsDestroyed ? null : sql.SaveProblem;
        if (problem is not null && txtNotice.Text != problem) txtNotice.Text = problem;
        if (banner.ActiveSelf != problem is not null) banner.SetActive(problem is not null);
    }
}
