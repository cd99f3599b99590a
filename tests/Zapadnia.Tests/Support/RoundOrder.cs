using Zapadnia.Scripts.Boot;

namespace Zapadnia.Tests.Support;

/// <summary>The order in which the round controller uses the service for one category offer.</summary>
internal static class RoundOrder
{
    public static (string[] Primary, string[] Secondary) Offer(SQL sql, int level)
    {
        if (sql.GetUnSeenCategoryCount(level) <= 3) sql.ResetSeen(level);
        var primary = sql.GetPrimaryCategory(level);
        return (primary, sql.GetSecondaryCategory(level, primary[1]));
    }
}
