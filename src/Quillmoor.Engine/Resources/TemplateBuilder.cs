using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Resources;

/// <summary>Fills a fresh object (already named and placed under its parent) with a template's children and components.</summary>
public delegate void TemplateBuilder(SceneObject root);
