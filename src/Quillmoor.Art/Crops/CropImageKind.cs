namespace Quillmoor.Art.Crops;

/// <summary>The kinds of image the crop family answers for.</summary>
internal enum CropImageKind
{
    /// <summary>"crop_" + name + "_" + frame: the idle clip.</summary>
    Idle,

    /// <summary>"crop_" + name + "_fever_" + frame: the fever idle clip.</summary>
    Fever,

    /// <summary>"ui_icon_" + name: the static icon.</summary>
    Icon,

    /// <summary>"crop_max_" + frame: the crown over a crop at the farm's maximum level.</summary>
    Crown,
}
