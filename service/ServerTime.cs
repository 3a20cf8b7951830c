using System.Globalization;

namespace Quarlo.Service;

/// <summary>How answers write a moment: in UTC, and so that the texts sort by time.</summary>
internal static class ServerTime
{
    public static string ToServerText(this DateTimeOffset time) =>
        time.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
