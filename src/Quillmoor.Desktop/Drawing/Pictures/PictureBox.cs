namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>A box of pixels inside a picture, from its top left corner.</summary>
internal readonly record struct PictureBox(int X, int Y, int Width, int Height);
