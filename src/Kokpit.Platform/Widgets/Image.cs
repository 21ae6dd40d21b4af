namespace Kokpit.Platform;

/// <summary>A sprite, or a flat colour when it has none; with rounded corners and a border it makes a panel.</summary>
public class Image : Widget
{
    public Texture? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public float CornerRadius { get; set; }
    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.Black;

    /// <summary>The colour to draw with, tint of the widget's state included.</summary>
    public virtual Color DrawColor => Color;

    /// <summary>Where the sprite lands inside <paramref name="rect"/>.</summary>
    public Rect SpriteRect(Rect rect)
    {
        if (!PreserveAspect || Sprite is null || rect.Width <= 0f || rect.Height <= 0f) return rect;
        float scale = MathF.Min(rect.Width / Sprite.Width, rect.Height / Sprite.Height);
        float w = Sprite.Width * scale, h = Sprite.Height * scale;
        return new Rect(rect.X + (rect.Width - w) * 0.5f, rect.Y + (rect.Height - h) * 0.5f, w, h);
    }
}
