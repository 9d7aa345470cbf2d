#:package SkiaSharp
#:package SkiaSharp.NativeAssets.Linux.NoDependencies
using SkiaSharp;

// Writes the outline of each distinct character of a text, in the game's font at size 1000 (y down, baseline 0),
// one line per character: the character, its advance and its SVG path. hand.py turns these into handwriting.
//   dotnet run tools/art/glyphs.cs -- content/fonts/FifthNightKai-Regular.ttf CHARS.txt OUT.tsv
var typeface = SKTypeface.FromFile(args[0]);
using var font = new SKFont(typeface, 1000);
using var output = new StreamWriter(args[2]);
foreach (var c in File.ReadAllText(args[1]).Where(c => !char.IsWhiteSpace(c)).Distinct())
{
    var s = c.ToString();
    using var outline = font.GetTextPath(s, new SKPoint(0, 0));
    output.WriteLine($"{c}\t{font.MeasureText(s)}\t{outline.ToSvgPathData()}");
}
