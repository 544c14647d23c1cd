/*
 * Swaps two array slots in place and draws a random element, which needs a non-empty array.
 */
namespace Library;

/// <summary>Small operations on arrays.</summary>
public static class ArrayHelper
{
    public static void SwapElements<T>(T[] array, int indexFrom, int indexTo) =>
        (array[indexFrom], array[indexTo]) = (array[indexTo], array[indexFrom]);

    public static T GetRandomElement<T>(this T[] array) => array[Rng.Range(0, array.Length)];
}
