namespace Spirel.Engine;

/// <summary>
/// Chained calls that place an element, given as itself or as one of its components. Each puts the element's centre so
/// far from a point of its parent, with x to the right and y up.
/// </summary>
public static class Placement
{
    extension<T>(T entity)
        where T : Entity
    {
        public T At(float x, float y) => entity.Anchored(0.5f, 0.5f, x, y);

        public T FromTop(float x, float y) => entity.Anchored(0.5f, 1, x, y);

        public T FromBottom(float x, float y) => entity.Anchored(0.5f, 0, x, y);

        public T FromLeft(float x, float y = 0) => entity.Anchored(0, 0.5f, x, y);

        public T FromRight(float x, float y = 0) => entity.Anchored(1, 0.5f, x, y);

        public T FromTopLeft(float x, float y) => entity.Anchored(0, 1, x, y);

        public T FromTopRight(float x, float y) => entity.Anchored(1, 1, x, y);

        public T Anchored(float anchorX, float anchorY, float x, float y)
        {
            var element = (Element)entity.Object;
            element.AnchorMin = element.AnchorMax = new Vector2(anchorX, anchorY);
            element.AnchoredPosition = new Vector2(x, y);
            return entity;
        }

        public T Sized(float width, float height)
        {
            ((Element)entity.Object).SizeDelta = new Vector2(width, height);
            return entity;
        }

        public T Pivoted(float x, float y)
        {
            ((Element)entity.Object).Pivot = new Vector2(x, y);
            return entity;
        }

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(float margin = 0) => entity.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            var element = (Element)entity.Object;
            (element.AnchorMin, element.AnchorMax) = (Vector2.Zero, Vector2.One);
            element.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return entity;
        }
    }
}
