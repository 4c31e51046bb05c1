/*
 * Searches texts and replaces single characters in them. Strings cannot be changed in place, so an
 * edit comes back as the return value and the caller must store it.
 */
namespace UTF;

public static partial class UtilityClass
{
    /// <summary>An index outside the text changes nothing.</summary>
    public static string ChangeCharacterOfString(string str, int index, char c) =>
        index >= 0 && index < str.Length ? $"{str[..index]}{c}{str[(index + 1)..]}" : str;

    /// <summary>
    /// Looks for the whole argument as one run, matching case; an empty one is found in any text.
    /// </summary>
    public static bool CheckCharacters(string inputString, string character) => inputString.Contains(character);

    /// <summary>Replaces the first '0'.</summary>
    public static string ReplaceFirstCharacter(string inputString, string replacementChar) =>
        inputString.IndexOf('0') is >= 0 and var index ? inputString.Remove(index, 1).Insert(index, replacementChar) : inputString;

    public static string SetChapterRatingString(string? input, int index, char newValue)
    {
        if (string.IsNullOrEmpty(input))
        {
            Log.Error("Input string is null or empty.");
            return "";
        }
        if (index < 0 || index >= input.Length)
        {
            Log.Error("Index out of range.");
            return input;
        }

        // The index was checked above because this helper ignores a bad one without logging it.
        var result = ChangeCharacterOfString(input, index, newValue);
        Log.Info($"Updated char at index {index}: {newValue}");
        Log.Info("Final string: " + result);
        return result;
    }
}
