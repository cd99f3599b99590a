namespace Zapadnia.Engine.Tweening;

/// <summary>An element whose opacity (0..1) can be faded.</summary>
public interface IHasOpacity
{
    float Opacity { get; set; }
}
