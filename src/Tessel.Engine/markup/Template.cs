using System.Text;

namespace Tessel.Engine;

/// <summary>A baked screen.</summary>
public static class Template
{
    public const string Extension = ".screen";

    /// <summary>A tree outside the scene, ready to be cloned.</summary>
    /// <exception cref="InvalidDataException">The bytes are no screen.</exception>
    public static Node Load(byte[] bytes)
    {
        try
        {
            return Line.Parse("screen", Encoding.UTF8.GetString(bytes)) is [var root]
                ? new TemplateBuilder(Resources.LoadArt).Build(root)
                : throw new InvalidDataException("A screen has one root.");
        }
        catch (MarkupException mistake)
        {
            throw new InvalidDataException(mistake.Message, mistake);
        }
    }
}
