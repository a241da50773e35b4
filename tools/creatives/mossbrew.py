"""Mossbrew: a frog keeps a tea house in the evening woods. `t` runs from 0 to 1 and loops."""
import math

from shapes import OUTLINE, swing

NAME, TITLE, SLOGAN, INK = "mossbrew", "Mossbrew", "The cosiest tea house in the woods", "#a6ea88"
SKY = ("#4a3f86", "#f5a97a")


def fir(x, y, scale, fill):
    return (f'<path transform="translate({x} {y}) scale({scale})" fill="{fill}" stroke="{fill}" stroke-width="14" '
            'stroke-linejoin="round" d="M0-260 52-170H28L80-85H48L105 10H-105L-48-85H-80L-28-170H-52Z"/>')


def toadstool(x, y, scale):
    return f'''<g transform="translate({x} {y}) scale({scale})" {OUTLINE}>
      <path d="M-20-55Q-32 0 0 0T20-55Z" fill="#fbeccb"/><path d="M-66-56Q-58-122 0-122T66-56Q0-36-66-56Z" fill="#ee5c4a"/>
      <g fill="#fffaf0" stroke="none"><circle cx="-28" cy="-82" r="11"/><circle cx="12" cy="-100" r="8"/><circle cx="34" cy="-72" r="9"/></g></g>'''


def lanterns(width, t):
    def hung(i):
        along = (i + .5) / 7
        return f'''<g transform="translate({width * along} {8 + 160 * along * (1 - along)}) rotate({7 * swing(t, 1, i / 5)})">
          <circle cy="26" r="38" fill="#fff0b0" opacity=".2"/><ellipse cy="26" rx="18" ry="21" {OUTLINE} fill="{('#ffc93c', '#ffa596')[i % 2]}"/></g>'''
    return f'<path d="M0 8Q{width / 2} 88 {width} 8" fill="none" {OUTLINE}/>' + "".join(map(hung, range(7)))


def backdrop(width, height, t):
    ground = height * .76
    far = "".join(fir(x, ground, .8 + .25 * math.sin(x), "#6d5a8e") for x in range(20, width + 100, 115))
    near = "".join(fir(x, ground + 30, .6 + .15 * math.cos(x), "#3c6a62") for x in range(-20, width + 100, 150))
    flies = "".join(f'<circle cx="{i * 173 % width + 18 * swing(t, 1, i / 7)}" cy="{i * 97 % ground + 14 * swing(t, 2, i / 5)}" '
                    f'r="4.5" fill="#fff0b0" opacity="{.55 + .45 * swing(t, 2, i / 3)}"/>' for i in range(26))
    meadow = (f'<path d="M0 {ground}Q{width / 2} {ground - 50} {width} {ground}V{height}H0Z" fill="#4db052"/>'
              f'<path d="M0 {ground + 90}Q{width / 2} {ground + 40} {width} {ground + 100}V{height}H0Z" fill="#2f8a4a"/>')
    return (far + near + meadow + toadstool(50, ground + 70, .75) + toadstool(width - 55, ground + 60, .9) + flies
            + lanterns(width, t))


def mascot(t):
    blink = .12 if .46 < t < .52 else 1
    eyes = "".join(f'''<circle cx="{x}" cy="-112" r="44" fill="#86d463"/><g transform="translate({x} -112) scale(1 {blink})" stroke="none">
      <circle r="29" fill="#fffaf0"/><circle cy="2" r="18" fill="#3d2b22"/><circle cx="-6" cy="-5" r="6" fill="#fff"/></g>''' for x in (-66, 66))
    steam = "".join(f'<path d="M{x} -30q{20 * swing(t, 2, x / 90)}-28 0-54t0-54" fill="none" stroke="#fffaf0" stroke-width="12" '
                    f'opacity="{.5 + .2 * swing(t, 2, x / 50)}"/>' for x in (-155, 155))
    return f'''<g {OUTLINE}><ellipse cy="186" rx="205" ry="26" fill="#000" opacity=".2" stroke="none"/>{steam}
      <ellipse cy="168" rx="195" ry="27" fill="#9ad7ff"/>
      <path d="M160 35Q245 20 228 82Q212 128 130 122" fill="none" stroke-width="34"/>
      <path d="M160 35Q245 20 228 82Q212 128 130 122" fill="none" stroke="#fffaf0" stroke-width="22"/>
      <ellipse cy="5" rx="178" ry="36" fill="#d98a1c"/>
      <g transform="translate(0 {9 * swing(t, 2)}) rotate({3 * swing(t)})">
        <path d="M-122 45Q-150-108 0-112T122 45Z" fill="#86d463"/>{eyes}
        <ellipse cy="22" rx="78" ry="42" fill="#e4f7b8" stroke="none"/><path d="M-46-58Q0-14 46-58Q0-50-46-58Z" fill="#b8372a"/>
        <g fill="#ffa596" stroke="none"><ellipse cx="-84" cy="-48" rx="21" ry="12"/><ellipse cx="84" cy="-48" rx="21" ry="12"/></g>
        <path d="M0-112Q-22-165 26-192Q46-146 0-112Z" fill="#4db052"/></g>
      <path d="M-178 5Q-170 42 0 44T178 5Q178 168 0 170T-178 5Z" fill="#fffaf0"/>
      <path d="M-163 74Q0 128 163 74" fill="none" stroke="#45a9ec" stroke-width="18" stroke-dasharray="1 34"/>
      <path d="M-112 24q18-24 52-2q8 34-10 32q-10 10-20-2q-26 4-22-28ZM112 24q-18-24-52-2q-8 34 10 32q10 10 20-2q26 4 22-28Z" fill="#86d463"/></g>'''
