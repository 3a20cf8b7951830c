// Renders the pictures that the local service serves. From the repository's root:
//
//     dotnet run --project tools/pictures [NAME ...]
//
// sources/NAME.svg becomes NAME.png, and the frames in sources/NAME/ become NAME.gif, at ten a second in the order of their
// names. A source may place another SVG file with <image>; a file whose name starts with an underscore is only such a piece.

using Quarlo.Pictures;
using SkiaSharp;
using Svg.Skia;

const string Sources = "tools/pictures/sources";
const string Output = "assets/catalogue/pictures";

if (!Directory.Exists(Sources))
{
    Console.Error.WriteLine($"There is no {Sources} here. Run this from the repository's root.");
    return 1;
}

Directory.CreateDirectory(Output);
foreach (var file in Drawings(Sources).Where(IsWanted))
{
    using var bitmap = Render(file);
    using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
    Save(file, "png", png.ToArray());
}

foreach (var folder in Directory.GetDirectories(Sources).Where(IsWanted))
{
    var frames = Drawings(folder).Select(Render).ToList();
    Save(folder, "gif", Gif.Encode(frames, hundredthsPerFrame: 10));
    frames.ForEach(frame => frame.Dispose());
}

return 0;

bool IsWanted(string source) => args is [] || args.Contains(Path.GetFileNameWithoutExtension(source));

static IEnumerable<string> Drawings(string folder) =>
    Directory.GetFiles(folder, "*.svg").Where(file => !Path.GetFileName(file).StartsWith('_')).Order(StringComparer.Ordinal);

static SKBitmap Render(string file)
{
    using var svg = new SKSvg();
    var picture = svg.Load(Path.GetFullPath(file)) ?? throw new InvalidDataException($"{file} holds no drawing.");
    var bitmap = new SKBitmap((int)picture.CullRect.Width, (int)picture.CullRect.Height);
    using var canvas = new SKCanvas(bitmap);
    canvas.Clear();
    canvas.DrawPicture(picture);
    return bitmap;
}

static void Save(string source, string extension, byte[] content)
{
    var file = $"{Output}/{Path.GetFileNameWithoutExtension(source)}.{extension}";
    File.WriteAllBytes(file, content);
    Console.WriteLine($"{file} ({content.Length / 1024} KB)");
}
