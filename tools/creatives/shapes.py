"""Drawing helpers that the products share."""
import math

DARK = "#3d2b22"
OUTLINE = f'stroke="{DARK}" stroke-width="6" stroke-linejoin="round" stroke-linecap="round"'
WAVE_LENGTH = 160


def swing(t, turns=1, phase=0):
    return math.sin(2 * math.pi * (t * turns + phase))


def cloud(x, y, scale):
    return (f'<path transform="translate({x} {y}) scale({scale})" fill="#fff" opacity=".85" '
            'd="M-80 25a28 28 0 0 1 6-55a44 44 0 0 1 82-14a34 34 0 0 1 54 18a26 26 0 0 1 12 51Z"/>')


def waves(width, height, level, t, fill):
    crests = f"q{WAVE_LENGTH / 2} 34 {WAVE_LENGTH} 0" * (width // WAVE_LENGTH + 3)
    return (f'<path d="M{-WAVE_LENGTH * (1 + t % 1)} {level}{crests}V{height + 20}H{-2 * WAVE_LENGTH}Z" '
            f'fill="{fill}" stroke="#fff" stroke-width="6" stroke-linejoin="round"/>')


def words(text, x, y, size, fill="#fff"):
    return (f'<text x="{x}" y="{y}" font-family="Nunito ExtraBold, Nunito" font-weight="800" font-size="{size}" '
            f'text-anchor="middle" fill="{fill}" stroke="{DARK}" stroke-width="{size / 5}" stroke-linejoin="round" '
            f'paint-order="stroke">{text}</text>')
