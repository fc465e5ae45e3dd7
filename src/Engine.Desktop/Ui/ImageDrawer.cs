using System.Numerics;
using Raylib_cs;
using TaxiShift.Engine.Desktop.Rendering;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Desktop.Ui;

/// <summary>
/// Draws images and raw images in window pixels: colour or picture, rounded corners, a border, the fill
/// amount cut from the left (horizontal), from the top down to the bottom (vertical) or swept round (radial),
/// and the drawn shapes. A button's own image shows its state: lighter under the pointer or with the
/// keyboard focus (ringed then), darker while pressed, dimmed when it cannot be used.
/// </summary>
internal sealed class ImageDrawer
{
    private readonly TextureStore textures;

    public ImageDrawer(TextureStore textures) => this.textures = textures;

    public void Draw(UiImage image, RectF box, float scale)
    {
        var colour = StateTinted(image, image.Colour);
        var picture = image.Texture != null ? textures.Get(image.Texture) : null;
        float amount = image.Fill == FillMethod.None ? 1f : image.FillAmount;
        if (colour.A > 0 && amount > 0f)
        {
            if (image.Shape == UiShape.Box) Box(image, box, colour.ToRaylib(), picture, amount, scale);
            else ShapeDrawer.Draw(image.Shape, box, colour.ToRaylib(), image.Fill == FillMethod.Radial ? amount : 1f, image.BorderWidth * scale);
        }
        Border(image, box, scale);
        if (image.Object.Get<UiButton>() is { Focused: true }) FocusRing(image, box, scale);
    }

    // The keyboard and pad focus: a white ring just outside the button.
    private static void FocusRing(UiImage image, RectF box, float scale) => FocusRing(box, image.CornerRadius, scale);

    private static void FocusRing(RectF box, float corner, float scale)
    {
        float gap = 4 * scale;
        var ring = new RectF(box.X - gap, box.Y - gap, box.Width + 2 * gap, box.Height + 2 * gap);
        float radius = (corner + 4) * scale;
        Raylib.DrawRectangleRoundedLinesEx(ring.ToRaylib(), Roundness(ring, radius), 0, 3 * scale, Color.White);
    }

    public void Draw(UiRawImage raw, RectF box, float scale)
    {
        if (raw.Colour.A == 0) return;
        // Promotion tiles are pictures that are buttons: they show the focus as every button does.
        if (raw.Object.Get<UiButton>() is { Focused: true }) FocusRing(box, 0, scale);
        var picture = raw.Texture != null ? textures.Get(raw.Texture) : null;
        if (picture is not { } texture)
        {
            Raylib.DrawRectangleRec(box.ToRaylib(), raw.Colour.ToRaylib());
            return;
        }
        // Render targets hold their rows bottom first.
        float sourceHeight = raw.Texture!.IsRenderTarget ? -texture.Height : texture.Height;
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, sourceHeight), box.ToRaylib(), Vector2.Zero, 0, raw.Colour.ToRaylib());
    }

    private static void Box(UiImage image, RectF box, Color colour, Texture2D? picture, float amount, float scale)
    {
        if (image.Fill == FillMethod.Radial && amount < 1f)
        {
            RadialFill.Draw(box, amount, colour, picture);
            return;
        }
        var part = image.Fill switch
        {
            FillMethod.Horizontal => box with { Width = box.Width * amount },
            FillMethod.Vertical => box with { Y = box.Y + box.Height * (1 - amount), Height = box.Height * amount },
            _ => box,
        };
        if (picture is { } texture)
        {
            var whole = new Rectangle(0, 0, texture.Width, texture.Height);
            var source = image.Fill switch
            {
                FillMethod.Horizontal => whole with { Width = texture.Width * amount },
                FillMethod.Vertical => whole with { Y = texture.Height * (1 - amount), Height = texture.Height * amount },
                _ => whole,
            };
            Raylib.DrawTexturePro(texture, source, part.ToRaylib(), Vector2.Zero, 0, colour);
            return;
        }
        float radius = image.CornerRadius * scale;
        if (radius > 0.5f) Raylib.DrawRectangleRounded(part.ToRaylib(), Roundness(part, radius), 0, colour);
        else Raylib.DrawRectangleRec(part.ToRaylib(), colour);
    }

    private static void Border(UiImage image, RectF box, float scale)
    {
        float width = image.BorderWidth * scale;
        if (width <= 0 || image.Border.A == 0) return;
        var colour = image.Border.ToRaylib();
        switch (image.Shape)
        {
            case UiShape.Box:
                float radius = image.CornerRadius * scale;
                if (radius > 0.5f) Raylib.DrawRectangleRoundedLinesEx(box.ToRaylib(), Roundness(box, radius), 0, width, colour);
                else Raylib.DrawRectangleLinesEx(box.ToRaylib(), width, colour);
                break;
            case UiShape.Circle:
                ShapeDrawer.CircleBorder(box, width, colour);
                break;
        }
    }

    // raylib's roundness is the corner radius as a share of half the shorter side.
    private static float Roundness(RectF box, float radius) => Math.Clamp(radius / (MathF.Min(box.Width, box.Height) / 2f), 0f, 1f);

    private static Colour StateTinted(UiImage image, Colour colour)
    {
        var button = image.Object.Get<UiButton>();
        if (button == null || !button.IsEnabled) return colour;
        if (!button.Interactable) return colour.Scaled(0.55f);
        if (button.Pressed) return colour.Scaled(0.78f);
        if (button.Hovered || button.Focused) return Colour.Lerp(colour, Colour.White.WithAlpha(colour.A), 0.2f);
        return colour;
    }
}
