using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Scripts.Proof;

/// <summary>Shows what the game database holds, the way the menu's version text will: proof that the working copy opened.</summary>
public sealed class DatabaseBadge : Component
{
    public TextElement txt = null!;

    protected override void OnStarted()
    {
        var sql = SQL.Instance;
        txt.Text = $"Baza pytań: {sql.GetQuestionsCount()} pytań · v.{sql.GetVersion()}.{sql.GetQuestionsCount()}";
    }
}
