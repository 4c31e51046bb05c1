using System.Xml.Linq;

namespace Zenu.Baker;

/// <summary>What an id can refer to: the elements of some files, then those of a wider scope. Never changed once loaded.</summary>
internal sealed class Definitions
{
    private readonly Dictionary<string, XElement> _byId = [];
    private readonly Definitions? _outer;

    public Definitions(IEnumerable<XElement> files, Definitions? outer = null)
    {
        _outer = outer;

        // A piece may share its name with the prop that it shows: id="key" href="#key".
        var named = files.SelectMany(file => file.Descendants()).Where(element => element.Id is not null).ToLookup(IsDefined);
        foreach (var element in named[true].Where(element => !_byId.TryAdd(element.Id!, element)))
            throw element.Fault("this id is already defined");
        foreach (var element in named[false].Where(element => outer?.Find(element.Id!) is null))
            _byId.TryAdd(element.Id!, element);
    }

    public XElement? Find(string id) => _byId.GetValueOrDefault(id) ?? _outer?.Find(id);

    public XElement Require(string id, XElement user) => Find(id) ?? throw user.Fault($"#{id} is not defined");

    /// <summary>All that an element and those below it refer to, directly or not, in a fixed order.</summary>
    public List<XElement> UsedBy(XElement root)
    {
        var (used, seen) = (new List<XElement>(), new HashSet<string>());
        Visit(root);
        return used;

        void Visit(XElement tree)
        {
            foreach (var element in tree.DescendantsAndSelf())
            {
                foreach (var id in element.Links().Where(seen.Add))
                {
                    used.Add(Require(id, element));
                    Visit(used[^1]);
                }
            }
        }
    }

    private static bool IsDefined(XElement element) => element.AncestorsAndSelf().Any(ancestor => ancestor.IsDefinition);
}
