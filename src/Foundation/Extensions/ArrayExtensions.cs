namespace Quorvel.Foundation.Extensions;

/// <summary>Shuffles arrays with the engine's random source.</summary>
public static class ArrayExtensions
{
    /// <summary>Shuffles in place, unlike LINQ's operation of the same name.</summary>
    public static void Shuffle<T>(this T[] array)
    {
        for (int n = array.Length; n > 1; n--)
        {
            int other = Dice.Range(0, n);
            (array[n - 1], array[other]) = (array[other], array[n - 1]);
        }
    }
}
