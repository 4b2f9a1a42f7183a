/*
 * Holds a parsed source file together with its path, so that a mistake found later can name the
 * file and line. Loading turns malformed XML into the same kind of exception as mistakes in the
 * content.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Tessel.Bake;

/// <summary>A file in our dialect of SVG, as it was written.</summary>
sealed record SvgSource(string File, XElement Root)
{
    public Tag RootTag => new(this, Root);

    /// <summary>
    /// A missing attribute and a width or height of zero both end in this Mistake.
    /// </summary>
    public SKRect ViewBox =>
        RootTag.Numbers("viewBox", 4) is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw RootTag.Mistake("the <svg> needs a viewBox=\"x y width height\"");

    public static SvgSource Load(Workspace workspace, string path)
    {
        try
        {
            return new SvgSource(workspace.Relative(path), XDocument.Load(path, LoadOptions.SetLineInfo).Root!);
        }
        catch (XmlException broken)
        {
            throw new SourceException(workspace.Relative(path), broken.LineNumber, broken.Message);
        }
    }

    public SourceError Error(XElement element, string reason) => new(File, ((IXmlLineInfo)element).LineNumber, reason);
}
