using System.Security.Cryptography;
using System.Text;

namespace Korvel_Brackle;

/// <summary>
/// The cache folder of each level's bundle, by global level number: the name under which the content build stores it. This
/// chapter's are fixed; the others follow from the bundle's name the same way for every build.
/// </summary>
public static class AddressableBundleName
{
    public const int LevelCount = 1015;

    private static readonly Dictionary<int, string> ThisChapter = new()
    {
        [261] = "736fd509b85a3864414ed2655499d4c2",
        [262] = "40d2b1c2b0b00999abd883d6eb6d4e86",
        [263] = "e6016b671f97c5600f44b3cc85774ce6",
        [264] = "b8b4958b76523793599005d2b1498260",
        [265] = "3cdbe754f99ea1346aaa67d253bdb6ea",
        [266] = "b3739a5505f4ce23c7cbf64a77a427b1",
        [267] = "d72e0a6919d35dae91094a6eb3b51298",
        [268] = "a72c9cbd1220f7092aa6f56e90c85bec",
        [269] = "29440ac9f3d8cae980ff789353156b70",
        [270] = "6599f87917e57f796f6bd96b325ca41f",
        [271] = "290165066b7ce179231289bbe35641ff",
        [272] = "0c38222e7575e7625887bc8ec2deef59",
        [273] = "6fb1839c7b74ab19f9527bd5a4b130d4",
        [274] = "9c20ddf8ae8131215daf760dc1a03231",
        [275] = "b0158c11812d7f75760942cdd2119019",
        [276] = "38335094b2336cabca677adc0d95bf05",
        [277] = "235ecc3f7eab6431ed8b3bab12cfd3e7",
        [278] = "0b52522e960c1e9ae719f327c5e2ef85",
        [279] = "8b71dd94f67160217060b569a9cc1394",
        [280] = "72baa5e2f727342e5b95fca8d15245c9",
    };

    public static IReadOnlyDictionary<int, string> BundleName { get; } = Enumerable.Range(1, LevelCount)
        .ToDictionary(level => level, level => ThisChapter.GetValueOrDefault(level) ?? Derived(level));

    private static string Derived(int level) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(UTF.UtilityClass.GetZenuAddressableBundleName(level))), 0, 16);
}
