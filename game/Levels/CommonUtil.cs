namespace Quarlo.Game;

/// <summary>Shuffles in place that leave no element where it was.</summary>
public static class CommonUtil
{
    public static void ShuffleArray<T>(T[] array) => ShuffleList(array);

    public static void ShuffleList<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Dice.Range(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
