namespace Quarlo.Benchmark;

/// <summary>The straight line that fits a series of heap readings best, by least squares.</summary>
internal static class Trend
{
    /// <returns>The line's slope in kilobytes per hour.</returns>
    public static double KilobytesPerHour(IReadOnlyList<(double Minute, long Bytes)> readings)
    {
        if (readings.Count < 2)
            throw new ArgumentException("A trend needs two readings at least.", nameof(readings));
        var (meanMinute, meanBytes) = (readings.Average(r => r.Minute), readings.Average(r => (double)r.Bytes));
        var covariance = readings.Sum(r => (r.Minute - meanMinute) * (r.Bytes - meanBytes));
        var variance = readings.Sum(r => (r.Minute - meanMinute) * (r.Minute - meanMinute));
        return covariance / variance * 60 / 1e3;
    }
}
