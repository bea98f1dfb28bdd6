/*
 * Fades one renderer by swapping its material and stepping a transparency value toward 1 or 0.5.
 * The unit sets the goal through SetVisible, then calls Step each frame until none of its
 * renderers has work left.
 */
namespace Quorvel.MapGenerator;

public partial class VisibilityUnit
{
    /// <summary>The fade of one renderer.</summary>
    private sealed class Data(Renderer renderer)
    {
        private const float FadeSpeed = 4;
        private const float FadeThreshold = 0.01f;
        private const float FadedAlpha = 0.5f;

        private readonly Material? _visibleMaterial = renderer.Material;
        private readonly Material? _invisibleMaterial = MaterialConfig.GetReplacement(renderer.Material) ?? renderer.Material;
        private float _alpha = 1;
        private bool _visible = true;
        private bool _visibleMatSet = true;

        public void SetVisible(bool visible)
        {
            // The replacement goes on at once, before the fade begins; the ordinary material
            // returns only in Step, when the alpha is back.
            if (!visible && _visibleMatSet)
            {
                renderer.Material = _invisibleMaterial;
                _visibleMatSet = false;
            }
            _visible = visible;
        }

        /// <summary>False once there is nothing left to do.</summary>
        public bool Step()
        {
            float gap = (_visible ? 1 : FadedAlpha) - _alpha;
            if (MathF.Abs(gap) >= FadeThreshold)
            {
                // Covers a share of the gap: from 1 toward 0.5, a frame of 0.05 seconds takes a
                // fifth and gives 0.9.
                _alpha += gap * Scalar.Clamp01(FadeSpeed * Clock.Delta);
                renderer.Properties.SetFloat(ShaderProperty.Transparency, _alpha);
                return true;
            }
            if (_visible && !_visibleMatSet)
            {
                renderer.Material = _visibleMaterial;
                _visibleMatSet = true;

                // Without values of its own the renderer is drawn together with its neighbours again.
                renderer.Properties.Remove(ShaderProperty.Transparency);
            }
            return false;
        }
    }
}
