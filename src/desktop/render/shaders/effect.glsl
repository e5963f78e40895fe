// What every post effect begins with.
layout(local_size_x = 8, local_size_y = 8) in;
layout(rgba32f) writeonly uniform image2D Destination;
uniform mat4 _CameraToWorld, _CameraInverseProjection;

// The direction in which a pixel looks, in the world.
vec3 rayThrough(ivec2 pixel) {
    vec4 seen = _CameraInverseProjection * vec4((vec2(pixel) + 0.5) / vec2(imageSize(Destination)) * 2.0 - 1.0, 0, 1);
    return normalize(mat3(_CameraToWorld) * seen.xyz / seen.w);
}

// The width of a pixel one unit from the eye.
float pixelWidth() { return 2.0 * _CameraInverseProjection[1][1] / float(imageSize(Destination).y); }

// Where a ray enters and leaves a ball. It misses when the first is not before the second.
vec2 through(vec3 from, vec3 way, vec3 centre, float radius) {
    float along = dot(centre - from, way), reach = sqrt(max(radius * radius + along * along - dot(centre - from, centre - from), 0.0));
    return max(along + vec2(-reach, reach), 0.0);
}

// Lit as the models are: wrapped sunlight, shadows that lean towards the surface's own hue, and a gleam.
vec3 sweetLight(vec3 albedo, vec3 n, vec3 way, vec3 toSun, float sunlight, float open, float gloss) {
    float sun = smoothstep(-0.15, 0.9, dot(n, toSun)) * sunlight, edge = pow(clamp(1.0 + dot(n, way), 0.0, 1.0), 3.0);
    vec3 sky = mix(vec3(0.66, 0.54, 0.54), vec3(0.72, 0.68, 0.75), n.y * 0.5 + 0.5) * mix(0.5, 1.0, open);
    vec3 lit = albedo * albedo * (sky * mix(albedo, vec3(1), 0.4 + 0.6 * sun) + vec3(0.35, 0.35, 0.29) * sun + gloss * (0.05 + 0.35 * edge));
    float gleam = pow(max(dot(reflect(way, n), toSun), 0.0), 10.0 + 50.0 * gloss);
    return sqrt(min(lit + gloss * (gleam * (0.2 + 0.7 * sun) + 0.12 * edge), 1.0));
}
