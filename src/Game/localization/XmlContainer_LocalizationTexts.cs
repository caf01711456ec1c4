using System.Xml.Serialization;

namespace DuskQuirion.Game;

/// <summary>The text table as it is stored.</summary>
[XmlRoot("dataroot")]
public sealed class XmlContainer_LocalizationTexts
{
    [XmlElement] public List<XmlElement_LocalizationTexts> Texts = [];
}

/// <summary>One text in every language.</summary>
public sealed class XmlElement_LocalizationTexts
{
    public int ID;
    public string? EN, IT, ES, FR, RU, CH, GE;
}
