namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>One picture painted at one pixel size.</summary>
internal readonly record struct PictureKey(string Name, int Width, int Height);
