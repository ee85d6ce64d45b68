/*
 * Holds GLSL text that ShaderProgram compiles twice, once for each stage. It puts the version line
 * and a define for each switch in front, then VERTEX with VARYING as out for the vertex stage, or
 * VARYING as in alone for the fragment stage. A varying declared once above the stage split
 * therefore matches on both sides. The sources carry no version line of their own, since that must
 * come before the defines.
 */
namespace Spirel.Desktop;

/// <summary>
/// The shaders' sources. All write premultiplied colour. They do what they can for each vertex, because on a software
/// rasteriser it is the work for each pixel that counts.
/// </summary>
internal static class Shaders
{
    /// <summary>
    /// QuadBatch compiles this with and without TEXTURED, and its vertex layout must keep to
    /// locations 0 to 2. The four toClip vectors are the rows of a Matrix4x4 but become columns
    /// here, so multiplying from the left gives what the row-vector product gives in C#.
    /// </summary>
    public const string Quads = """
        VARYING vec2 uv;
        VARYING vec4 tint;

        #ifdef VERTEX
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 color;
        uniform vec4 toClip[4];

        void main() {
            uv = cornerUv;
            tint = color;
            gl_Position = mat4(toClip[0], toClip[1], toClip[2], toClip[3]) * vec4(position, 1.0);
        }
        #else
        uniform sampler2D picture;
        out vec4 pixel;

        void main() {
        #ifdef TEXTURED
            pixel = texture(picture, uv) * tint;
        #else
            pixel = tint;
        #endif
        }
        #endif
        """;

    /// <summary>
    /// Dividing the normal by each axis's squared length before the model matrix undoes scaling,
    /// provided the axes are perpendicular: at scale 2, 1 becomes 0.25, then 0.5, the inverse
    /// scale. The 1e-12 keeps a flattened axis from dividing by zero. Light runs from -1 to 1.9: up
    /// to 1 it blends main into mid colour, above that mid into specular, so a face turned to the
    /// sun gets 0.9 of the way. Light and haze are clamped for each pixel, because clamping at the
    /// vertices would bend the interpolation between them.
    /// </summary>
    public const string Meshes = """
        uniform vec4 _ColorMain, _MidColor, _SpecColor, _Transparency;
        uniform vec4 surface; // gloss, texture repeats, texture offset

        VARYING float light;
        VARYING vec3 tint;
        #ifdef HAZY
        VARYING float haze; // thickness
        #endif
        #ifdef TEXTURED
        VARYING vec2 uv;
        #endif
        #ifdef GLOSSY
        VARYING vec3 facing, halfway;
        #endif

        #ifdef VERTEX
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 vertexUv;
        layout(location = 3) in vec4 color;
        uniform vec4 toWorld[4], toClip[4];
        uniform vec4 sun, eye;
        uniform vec4 fog; // start, 1 / depth

        void main() {
            mat4 model = mat4(toWorld[0], toWorld[1], toWorld[2], toWorld[3]);
            vec4 point = model * vec4(position, 1.0);
            vec3 squares = vec3(dot(model[0], model[0]), dot(model[1], model[1]), dot(model[2], model[2]));
            vec3 outward = normalize(mat3(model) * (normal / max(squares, 1e-12)));
            gl_Position = mat4(toClip[0], toClip[1], toClip[2], toClip[3]) * point;

            light = dot(outward, sun.xyz) * 1.45 + 0.45;
            tint = color.rgb;
        #ifdef HAZY
            haze = (gl_Position.w - fog.x) * fog.y;
        #endif
        #ifdef TEXTURED
            uv = vertexUv * vec2(1.0, surface.y) + surface.zw;
        #endif
        #ifdef GLOSSY
            facing = outward;
            halfway = normalize(sun.xyz + normalize(eye.xyz - point.xyz));
        #endif
        }
        #else
        uniform sampler2D picture;
        uniform vec4 skyMiddle, skyUp, skyDown; // the sky's colour halfway up, and how it changes towards the top and bottom
        uniform vec4 screen; // the height on the screen, from -1 to 1, is gl_FragCoord.y * x + y
        out vec4 pixel;

        void main() {
            float low = clamp(light, 0.0, 1.0), high = clamp(light - 1.0, 0.0, 1.0);
            vec3 color = mix(_ColorMain.rgb, _MidColor.rgb, low) + (_SpecColor.rgb - _MidColor.rgb) * high;
        #ifdef TEXTURED
            vec4 paint = texture(picture, uv);
            color = color * (1.0 - paint.a) + paint.rgb * mix(vec3(0.62, 0.6, 0.78), vec3(1.0), low) + paint.a * high * 0.08;
        #endif
            color *= tint;
        #ifdef GLOSSY
            color = mix(color, vec3(1.0), surface.x * smoothstep(0.86, 1.02, dot(normalize(facing), halfway)));
        #endif
            color = min(color, 1.0);
        #ifdef HAZY
            // The pixel's own place gives its height on the screen, which spares interpolating two values and dividing them.
            float height = gl_FragCoord.y * screen.x + screen.y;
            vec3 sky = skyMiddle.rgb + (height > 0.0 ? skyUp.rgb : skyDown.rgb) * height;
            color += (sky - color) * clamp(haze, 0.0, 1.0);
        #endif
        #ifdef SOLID
            pixel = vec4(color, 1.0);
        #else
            pixel = vec4(color, 1.0) * _Transparency.x;
        #endif
        }
        #endif
        """;
}
