/*
 * Exercises CropFamily through its four questions: whether a name is drawn, its size, its frame
 * count and its painted image. Image names end in a frame number while clip names do not, so the
 * tests keep the two forms apart. The pixel measures come from CropImages, with thresholds that
 * tell a real picture from a blank one and two pictures from near copies. The last tests cover
 * aliases and names the family must refuse.
 */
using Quillmoor.Art.Crops;

namespace Quillmoor.Tests.Art.Crops;

public class CropFamilyTests
{
    private readonly CropFamily _family = new();

    /// <summary>
    /// Gives one test case per crop in the roster, so a new crop is covered without a change here.
    /// </summary>
    public static TheoryData<string> CropNames()
    {
        var names = new TheoryData<string>();
        foreach (var crop in CropRoster.All)
        {
            names.Add(crop.Name);
        }

        return names;
    }

    [Theory]
    [MemberData(nameof(CropNames))]
    public void Every_frame_and_icon_of_a_crop_is_drawn_at_its_size_and_is_a_real_picture(string crop)
    {
        // The clip is asked for without a frame number; the image names built below add it.
        Assert.Equal(4, _family.ClipFrames("crop_" + crop));
        Assert.Equal(4, _family.ClipFrames("crop_" + crop + "_fever"));

        // Collects nine names for each crop: one icon, four idle frames and four fever frames,
        // each with the size it must have.
        var names = new List<(string name, int size)> { ("ui_icon_" + crop, CropFamily.IconSize) };
        for (int frame = 1; frame <= 4; frame++)
        {
            names.Add(("crop_" + crop + "_" + frame, CropFamily.FrameSize));
            names.Add(("crop_" + crop + "_fever_" + frame, CropFamily.FrameSize));
        }

        foreach (var (name, size) in names)
        {
            Assert.True(_family.Draws(name), name);
            Assert.Equal((size, size), _family.SizeOf(name));
            var image = _family.Paint(name);
            Assert.Equal((size, size), (image.Width, image.Height));
            int opaque = CropImages.OpaquePixels(image);
            // The bounds are inclusive and use integer division. For a size of 80, the 6400 pixels
            // would allow 800 to 5760 opaque ones, which rules out both a near-empty image and a
            // filled square.
            Assert.InRange(opaque, size * size / 8, size * size * 9 / 10);
            Assert.True(CropImages.DistinctColours(image) >= 12, name + " has too few colours");
        }
    }

    [Theory]
    [InlineData(CropFarm.carrot)]
    [InlineData(CropFarm.potato)]
    [InlineData(CropFarm.fish)]
    [InlineData(CropFarm.zombie)]
    [InlineData(CropFarm.robot)]
    public void The_thirty_crops_of_a_farm_all_look_different(CropFarm farm)
    {
        // Paints each icon once before the comparison, as each image then takes part in many
        // pairs.
        var images = Enumerable.Range(1, CropRoster.LevelsPerFarm)
            .Select(level => (name: CropRoster.Of(farm, level).Name, image: _family.Paint("ui_icon_" + CropRoster.Of(farm, level).Name)))
            .ToList();

        for (int i = 0; i < images.Count; i++)
        {
            // Starting at i + 1 compares each pair once and never an image with itself; thirty
            // icons make 435 pairs.
            for (int j = i + 1; j < images.Count; j++)
            {
                // More than 3 % of the pixels must differ clearly. Transparent pixels count in the
                // total, so the visible difference has to be larger than that.
                double share = CropImages.DifferingShare(images[i].image, images[j].image);
                Assert.True(share > 0.03, images[i].name + " and " + images[j].name + " differ in only " + share.ToString("P1"));
            }
        }
    }

    [Theory]
    [InlineData(CropFarm.carrot)]
    [InlineData(CropFarm.potato)]
    [InlineData(CropFarm.fish)]
    [InlineData(CropFarm.zombie)]
    [InlineData(CropFarm.robot)]
    public void A_farm_god_fills_more_of_its_frame_than_the_first_crop(CropFarm farm)
    {
        int first = CropImages.OpaquePixels(_family.Paint("crop_" + CropRoster.Of(farm, 1).Name + "_1"));
        int god = CropImages.OpaquePixels(_family.Paint("crop_" + CropRoster.Of(farm, 30).Name + "_1"));

        // The god must cover over one and a half times the pixels: if the first crop had 1000,
        // then 1500 would still fail.
        Assert.True(god > first * 1.5, farm + " god covers " + god + " pixels, its first crop " + first);
    }

    [Fact]
    public void The_idle_clip_moves_and_the_fever_clip_differs_from_it()
    {
        var idle = Enumerable.Range(1, 4).Select(frame => _family.Paint("crop_fishsushi_" + frame)).ToList();
        var fever = Enumerable.Range(1, 4).Select(frame => _family.Paint("crop_fishsushi_fever_" + frame)).ToList();

        // Compares each later frame with the first one only, so two later frames may be alike. The
        // lists are zero-based, hence the + 1 in the messages.
        for (int frame = 1; frame < 4; frame++)
        {
            Assert.True(CropImages.DifferingShare(idle[0], idle[frame]) > 0.002, "idle frame " + (frame + 1) + " equals frame 1");
            Assert.True(CropImages.DifferingShare(fever[0], fever[frame]) > 0.002, "fever frame " + (frame + 1) + " equals frame 1");
        }

        // The fever look must differ by more than the small movement asked of frames within a
        // clip.
        Assert.True(CropImages.DifferingShare(idle[0], fever[0]) > 0.01);
    }

    [Fact]
    public void The_crown_of_a_maximum_level_crop_is_a_four_frame_clip()
    {
        Assert.Equal(4, _family.ClipFrames("crop_max"));
        for (int frame = 1; frame <= 4; frame++)
        {
            string name = "crop_max_" + frame;
            Assert.True(_family.Draws(name));
            var size = _family.SizeOf(name);
            var image = _family.Paint(name);
            Assert.Equal(size, (image.Width, image.Height));
            // The crown need not be square, so its area comes from the painted width and height.
            Assert.True(CropImages.OpaquePixels(image) > image.Width * image.Height / 6);
        }

        // Frames 1 and 3 are compared rather than neighbours.
        Assert.True(CropImages.DifferingShare(_family.Paint("crop_max_1"), _family.Paint("crop_max_3")) > 0.01);
    }

    [Theory]
    [InlineData("ui_icon_carrotnormal", "ui_icon_carrot")]
    [InlineData("ui_icon_robotnormal", "ui_icon_robot")]
    [InlineData("carrot_normal_1", "ui_icon_carrot")]
    [InlineData("fish_sushi_1", "ui_icon_fishsushi")]
    [InlineData("zombie_god_1", "ui_icon_zombiegod")]
    public void The_first_crop_and_truck_bubble_spellings_show_the_crop_icon(string alias, string icon)
    {
        Assert.True(_family.Draws(alias));
        // Compares the pixel bytes, so an alias must paint exactly what the icon name paints, not
        // merely something similar.
        Assert.Equal(_family.Paint(icon).Rgba, _family.Paint(alias).Rgba);
    }

    /// <summary>
    /// Covers frame numbers outside 1 to 4, clip names without a frame number, and prefixes with
    /// nothing valid after them. "crop_carrot_12" must not be accepted on the strength of its first
    /// digit.
    /// </summary>
    [Theory]
    [InlineData("crop_nosuchcrop_1")]
    [InlineData("crop_carrot_0")]
    [InlineData("crop_carrot_5")]
    [InlineData("crop_carrot_12")]
    [InlineData("crop_carrot")]
    [InlineData("crop_carrot_fever")]
    [InlineData("crop_carrot_fever_9")]
    [InlineData("crop_max_5")]
    [InlineData("crop_max")]
    [InlineData("ui_icon_upgrade_fever")]
    [InlineData("ui_icon_")]
    [InlineData("ui_icon_0normal")]
    [InlineData("tile_carrot")]
    [InlineData("carrot_twintail_2")]
    [InlineData("potato_twintail_1")]
    [InlineData("1_normal_1")]
    [InlineData("")]
    public void Names_of_other_families_or_malformed_names_are_not_drawn(string name)
    {
        Assert.False(_family.Draws(name));
    }

    /// <summary>
    /// An unknown clip answers 0 instead of throwing. "carrot_normal" gives 0 although
    /// "carrot_normal_1" is drawn as an alias, and a doubled "_fever" is not stripped twice.
    /// </summary>
    [Theory]
    [InlineData("crop_nosuchcrop")]
    [InlineData("crop_carrot_fever_fever")]
    [InlineData("crop_")]
    [InlineData("pet_cat_idle")]
    [InlineData("carrot_normal")]
    [InlineData("ui_icon_carrot")]
    public void Clips_of_other_families_have_no_frames_here(string clip)
    {
        Assert.Equal(0, _family.ClipFrames(clip));
    }
}
