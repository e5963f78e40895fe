/*
 * Looks up values in XML files by path and converts them to .NET types. XML.Get finds or loads the
 * file's Doc, Doc.Get checks the first path step against the root element, and Node.Get walks the
 * remaining steps down. A blank file path, malformed text or missing step gives null rather than
 * an exception.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Zq.Extend;

/// <summary>Reads packaged XML files, each once, by paths such as "root/a/b".</summary>
public static class XML
{
    static readonly char[] PATH_SEPARATORS = ['/', '\\'];

    static Dictionary<string, Doc?> docs => World.Current.Shared<Dictionary<string, Doc?>>();

    public static Doc? GetDoc(string? filePath)
    {
        if (string.IsNullOrWhiteSpace(filePath)) return null;
        // A null Doc is kept too, so a file that failed to parse is not parsed again. The key is
        // the path text as given.
        if (docs.TryGetValue(filePath, out var known)) return known;
        Log.Plain($"@@@@ Read xml file {filePath}");
        return docs[filePath] = Parse(CoreManager.Instance.getAssetsFileData(filePath)) is { } root ? new Doc(root) : null;
    }

    public static Node? Get(string? filePath, string? nodePath) => GetDoc(filePath)?.Get(nodePath);

    /// <summary>The root element of a text; none when it is empty, malformed or carries a DTD.</summary>
    public static XElement? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            return XElement.Load(reader);
        }
        catch (XmlException fault)
        {
            Log.Error("XML", fault.Message);
            return null;
        }
    }

    public sealed class Doc(XElement root)
    {
        /// <summary>
        /// Splits at the first separator only: root/a/b becomes root and a/b, while root alone
        /// gives the root element.
        /// </summary>
        public Node? Get(string? nodeNamePath) => nodeNamePath?.Split(PATH_SEPARATORS, 2) switch
        {
            [var head] when head == root.Name.LocalName => new Node(root),
            [var head, var rest] when head == root.Name.LocalName => new Node(root).Get(rest),
            _ => null,
        };
    }

    /// <summary>An element or an attribute. A value that does not parse reads as its type's default.</summary>
    public sealed class Node(XObject xmlNode)
    {
        /// <summary>
        /// For an element this joins the text of all its descendants.
        /// </summary>
        public string asString => xmlNode is XAttribute attribute ? attribute.Value : ((XElement)xmlNode).Value;
        public bool asBool => As<bool>();
        public float asFloat => As<float>();
        public double asDouble => As<double>();
        public int asInt => As<int>();
        public uint asUInt => As<uint>();
        public long asLong => As<long>();
        public ulong asULong => As<ulong>();
        public short asShort => As<short>();
        public ushort asUShort => As<ushort>();
        public byte asByte => As<byte>();
        public DateTime asDateTime => As<DateTime>();
        public TimeSpan asTimeSpan => As<TimeSpan>();

        /// <summary>
        /// Once a step finds nothing, the null is carried to the end. An empty step, as in a//b,
        /// matches no name. Among elements of one name the last is followed.
        /// </summary>
        public Node? Get(string? nodeNamePath) => nodeNamePath?.Split(PATH_SEPARATORS).Aggregate((Node?)this, (node, name) => node?.Child(name));

        /// <summary>An attribute wins over an element of the same name.</summary>
        Node? Child(string name) => xmlNode is XElement element
            && (element.Attributes().LastOrDefault(a => a.Name.LocalName == name) as XObject
                ?? element.Elements().LastOrDefault(e => e.Name.LocalName == name)) is { } found ? new Node(found) : null;

        /// <summary>
        /// The invariant culture keeps the decimal point independent of the device's language. The
        /// text 1.5 gives 1.5 as a float but 0 as an int.
        /// </summary>
        T As<T>() where T : struct, IParsable<T> => T.TryParse(asString, CultureInfo.InvariantCulture, out var value) ? value : default;
    }
}
