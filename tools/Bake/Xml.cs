using System.Xml;
using System.Xml.Linq;

namespace DuskQuirion.Bake;

static class Xml
{
    /// <summary>The root element of a source, with line numbers for the messages about it.</summary>
    public static XElement Parse(string file, string text)
    {
        try
        {
            return XElement.Parse(text, LoadOptions.SetLineInfo | LoadOptions.PreserveWhitespace);
        }
        catch (XmlException fault)
        {
            throw new ContentException(file, fault.Message, fault.LineNumber);
        }
    }

    public static int Line(this XObject node) => ((IXmlLineInfo)node).LineNumber;
}
