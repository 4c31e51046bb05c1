/*
 * Holds one level's progress as plain fields, which the managers replay onto the scene on loading
 * and change during play. The lists start out empty, so a fresh record can be looped over like a
 * filled one.
 */
namespace Zenu_Common;

/// <summary>The saved state of one level. Field names and their order are the file's format.</summary>
public sealed class LevelData
{
    public string currentLevelName = "";
    public int currentBGIndex;
    public int currentObjectCount;
    public int currentTaskIndex;
    public float currentLevelProgress;
    public bool isStartTextShown;
    public bool isEndTextShown;
    public List<int> completedAnimationsID = [];
    public List<int> completedTaskIndex = [];
    public List<int> addZoomShotClick = [];
    public List<int> removeZoomShotClick = [];
    public List<string> customSave = [];
    public List<int> completedHints = [];
    public List<int> graffitiCollected = [];
    public List<JSONIntKeyJSONListValue> JSONIntHintInterChangeID = [];
    public List<JSONIntKeyListValue> JSONIntKeyIntValuesSolvingHintInterChange = [];
    public List<JSONIntKeyListValue> JSONIntKeyIntValueHintInterChange = [];
    public List<JSONIntKeyListValue> JSONCompletedAnimationTypesID = [];
    /// <summary>
    /// The key is a close-up whose clue was seen, the values are the close-ups that this made
    /// clickable, as in 3 with 7 and 9.
    /// </summary>
    public List<JSONIntKeyListValue> JSONZoomClickEnable = [];
    /// <summary>
    /// The keys are inner panels here, but the values are still ids of close-ups.
    /// </summary>
    public List<JSONIntKeyListValue> JSONInnerClickEnable = [];
    /// <summary>
    /// Ids of hint clues whose IsOpenedZS is set again on loading.
    /// </summary>
    public List<int> JSONNewHintShown = [];
    public List<JSONIntKeyListValue> JSONCollectedInventoryID = [];
    public List<JSONIntKeyJSONListValue> JSONCollectableObjectLifeTime = [];
}
