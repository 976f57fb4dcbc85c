using System.Security.Cryptography;
using System.Text;
using Quillmoor.Art;

namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>
/// Names the art as built: the compiled identity of every assembly that paints (ours are built deterministically,
/// so it changes exactly when their code does) and SkiaSharp's version. Pictures painted by other art are not reused.
/// </summary>
internal static class ArtVersion
{
    public static string Of(IEnumerable<IPainterFamily> families)
    {
        var text = new StringBuilder();
        var assemblies = families.Select(family => family.GetType().Assembly).Append(typeof(ArtCatalog).Assembly).Distinct().OrderBy(assembly => assembly.FullName, StringComparer.Ordinal);
        foreach (var assembly in assemblies)
        {
            text.Append(assembly.FullName).Append(' ').Append(assembly.ManifestModule.ModuleVersionId).Append('\n');
        }

        text.Append(typeof(SkiaSharp.SKCanvas).Assembly.GetName().Version).Append('\n');
        foreach (var family in families)
        {
            text.Append(family.GetType().FullName).Append('\n');
        }

        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())), 0, 12);
    }
}
