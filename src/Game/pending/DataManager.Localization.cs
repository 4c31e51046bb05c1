/*
 * Gives an empty sequence, so a routine that runs it has nothing to wait for.
 */
namespace Korvel_Brackle;

public sealed partial class DataManager
{
    public IEnumerable<Wait> LoadLocalizationFromResources(string languageCode) => [];
}
