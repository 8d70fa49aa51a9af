namespace Pelko.Desktop;

/// <summary>The sources of the mesh programs: PLAIN, TEXTURED, OVERLAY (the texture alone) and HULL (the line around a mesh).</summary>
static class ToonShader
{
    public const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 normalAndGlow;
        layout(location = 2) in vec4 colorAndHalfGloss;
        uniform mat4 modelToView, projection;
        uniform vec4 heightInWorld, haze, tintAndGlow;
        out vec3 albedo;
        out vec2 fog;
        invariant gl_Position;
        #ifdef HULL
        uniform vec4 ink;
        uniform vec2 widthAndSetback;
        #else
        out vec3 facing;
        out vec2 finish;
        #endif
        #if defined(TEXTURED) || defined(OVERLAY)
        uniform vec4 projectU, projectV;
        out vec3 uvAndFront;
        #endif
        void main() {
            vec4 local = vec4(position, 1), point = modelToView * local;
            vec3 turned = normalize(mat3(modelToView) * normalAndGlow.xyz);
            albedo = colorAndHalfGloss.rgb * tintAndGlow.rgb;
        #ifdef HULL
            point.xy += turned.xy * widthAndSetback.x;
            point.xyz += normalize(point.xyz) * widthAndSetback.y;
            albedo = mix(albedo * albedo * .42, ink.rgb, ink.a);
        #else
            facing = turned;
            finish = vec2(colorAndHalfGloss.a * 2., min(normalAndGlow.w + tintAndGlow.a, 1.));
        #endif
        #if defined(TEXTURED) || defined(OVERLAY)
            uvAndFront = vec3(dot(projectU, local), dot(projectV, local), normalAndGlow.z);
        #endif
            fog = (vec2(-point.z, dot(heightInWorld, local)) - haze.xz) * haze.yw;
            gl_Position = projection * point;
        }
        """;

    public const string Fragment = """
        uniform vec3 fogColor, pitColor;
        in vec3 albedo;
        in vec2 fog;
        out vec4 result;
        #ifndef HULL
        uniform float skin;
        in vec3 facing;
        in vec2 finish;

        vec3 light(vec3 c) {
            vec3 n = normalize(facing);
            float key = dot(n, vec3(-.40, .56, .725)) + .14 * skin;
            vec3 shadow = c * mix((.62 + .38 * c) * vec3(.74 + .2 * c.r - .1 * c.b, .73, .93), vec3(.93, .77, .78), skin);
            vec3 lit = mix(shadow, c, smoothstep(.08, .50, key)) * (.99 + .07 * key);
            lit += (1. - lit) * c * smoothstep(.62, 1., key) * vec3(.5, .36, .2);
            float rim = smoothstep(.40, .78, 1. - n.z) * abs(n.x) * clamp(n.y + .9, 0., 1.);
            lit = mix(lit, n.x > 0. ? vec3(1., .66, .92) : vec3(.62, .96, 1.), rim * .72);
            float shine = dot(n, vec3(-.33, .50, .80));
            lit += finish.x * (smoothstep(.965, .985, shine) * .42 + smoothstep(.7, 1., shine) * .10);
            return mix(lit, c, finish.y);
        }
        #endif
        #if defined(TEXTURED) || defined(OVERLAY)
        uniform sampler2D picture;
        uniform float isDecal;
        in vec3 uvAndFront;

        vec4 texel() {
            vec2 inside = step(abs(uvAndFront.xy - .5), vec2(.5));
            return texture(picture, uvAndFront.xy, -.3) * mix(1., inside.x * inside.y * clamp(uvAndFront.z * 8., 0., 1.), isDecal);
        }
        #endif
        void main() {
            float alpha = 1.;
        #if defined(HULL)
            vec3 c = albedo;
        #elif defined(TEXTURED)
            vec4 over = texel();
            vec3 c = light(albedo * (1. - over.a) + over.rgb);
        #elif defined(OVERLAY)
            vec4 over = texel();
            alpha = over.a;
            vec3 c = light(over.rgb / max(alpha, .004));
        #else
            vec3 c = light(albedo);
        #endif
            vec2 faded = clamp(fog, 0., 1.);
            result = vec4(mix(mix(c, fogColor, faded.x), pitColor, faded.y), 1) * alpha;
        }
        """;
}
